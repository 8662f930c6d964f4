namespace Glowmere.Engine.Tweens;

/// <summary>Tweens of a node's placement, each starting from where the node stands now.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Between(node, node.Position, to, seconds, static (t, v) => t.Node.Position = v.AsVector3());

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Between(node, node.LocalPosition, to, seconds, static (t, v) => t.Node.LocalPosition = v.AsVector3());

        public Tween TweenLocalY(float to, float seconds) =>
            Between(node, node.LocalPosition, new Vector3(to), seconds,
                static (t, v) => t.Node.LocalPosition = t.Node.LocalPosition with { Y = v.Y });

        public Tween TweenLocalZ(float to, float seconds) =>
            Between(node, node.LocalPosition, new Vector3(to), seconds,
                static (t, v) => t.Node.LocalPosition = t.Node.LocalPosition with { Z = v.Z });

        public Tween TweenScale(Vector3 to, float seconds) =>
            Between(node, node.LocalScale, to, seconds, static (t, v) => t.Node.LocalScale = v.AsVector3());

        /// <summary>Runs through the angles as given, in degrees, the long way round if they say so.</summary>
        public Tween TweenLocalEuler(Vector3 from, Vector3 to, float seconds) =>
            Between(node, from, to, seconds, static (t, v) => t.Node.LocalEuler = v.AsVector3());

        public Tween TweenRotation(Quaternion to, float seconds) =>
            Between(node, node.Rotation, to, seconds, static (t, v) => t.Node.Rotation = AsRotation(v));

        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            Between(node, node.LocalRotation, to, seconds, static (t, v) => t.Node.LocalRotation = AsRotation(v));

        public Tween TweenLookAt(Vector3 point, float seconds) =>
            node.TweenRotation(Rotations.Facing(point - node.Position, node.Rotation), seconds);

        public Tween PunchScale(Vector3 punch, float seconds, int vibrations, float elasticity) =>
            node.TweenScale(node.LocalScale + punch, seconds).Punching(vibrations, elasticity);

        public Tween PunchPosition(Vector3 punch, float seconds, int vibrations, float elasticity) =>
            node.TweenLocalPosition(node.LocalPosition + punch, seconds).Punching(vibrations, elasticity);

        public void KillTweens(bool complete = false) => Tween.KillAll(node, complete);
    }

    private static Tween Between(
        Node node, Vector3 from, Vector3 to, float seconds, Action<TweenState, Vector4> apply) =>
        Tween.Start(node, from.AsVector4(), to.AsVector4(), seconds, apply);

    private static Tween Between(
        Node node, Quaternion from, Quaternion to, float seconds, Action<TweenState, Vector4> apply)
    {
        var shortWay = Quaternion.Dot(from, to) < 0 ? -to : to;
        return Tween.Start(node, from.AsVector4(), shortWay.AsVector4(), seconds, apply);
    }

    private static Quaternion AsRotation(Vector4 value) => Quaternion.Normalize(value.AsQuaternion());
}
