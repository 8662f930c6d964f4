using Glowmere.Game.Club.Props;

namespace Glowmere.Content.Models;

/// <summary>Puts meshes, lamps and shadows into a node's tree.</summary>
public static class Props
{
    extension(Node parent)
    {
        /// <summary>Adds a child whose mesh never moves.</summary>
        public Node AddFixed(Mesh mesh, Vector3 at = default, float yaw = 0) =>
            parent.AddPlaced(at, yaw, new MeshRenderer(mesh) { IsStatic = true });

        /// <summary>Adds a child whose mesh may move or whose material may change.</summary>
        public MeshRenderer AddMoving(Mesh mesh, Vector3 at = default, Material? material = null, float yaw = 0) =>
            parent.AddPart(new MeshRenderer(mesh, material), at, yaw);

        public Node AddLamp(Vector3 at, Color color, float radius, float strength = 1) =>
            parent.AddPlaced(at, 0, new LightPool(color, radius, strength));

        /// <summary>Adds the contact shadow of something that never moves.</summary>
        public Node AddShadow(Vector3 at, float width, float depth) =>
            parent.AddPlaced(at, 0, new ContactShadow(width, depth) { IsStatic = true });

        /// <summary>Adds a component on a child of its own, and hands it back.</summary>
        public T AddPart<T>(T component, Vector3 at = default, float yaw = 0) where T : Component
        {
            parent.AddPlaced(at, yaw, component);
            return component;
        }

        /// <summary>Keeps it turning about its own up axis.</summary>
        public void Spin(float degreesPerSecond) =>
            parent.Add(new CCRotateDirect { ExModes = CCRotateDirect.ExMode.script, Speed = degreesPerSecond });

        private Node AddPlaced(Vector3 at, float yaw, Component component)
        {
            var child = new Node { LocalPosition = at, LocalRotation = Rotations.Yaw(yaw) };
            child.Add(component);
            return parent.AddChild(child);
        }
    }
}
