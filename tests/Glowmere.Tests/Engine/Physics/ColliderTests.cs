using Glowmere.Engine.Physics;

namespace Glowmere.Tests.Engine.Physics;

public sealed class ColliderTests : IDisposable
{
    private static readonly LayerMask Props = LayerMask.Layer(0);
    private static readonly LayerMask People = LayerMask.Layer(1);
    private static readonly Bounds Plank = new(Vector3.Zero, new Vector3(6, 1, 1));

    private readonly HeadlessHost host = new HeadlessHost().Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ARayMeetsTheNearestLiveColliderOfItsLayers()
    {
        var far = At(10, new BoxCollider(Plank, Props));
        var turned = At(6, new BoxCollider(Plank, Props));
        var person = At(1, new SphereCollider(0.5f, People));
        turned.Node.Turn(90);
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.Equal(new RayHit(person, new Vector3(0, 0, 0.5f)), Colliders.Raycast(ray, Props | People));
        Assert.Equal(3, Colliders.Raycast(ray, Props)?.Point.Z ?? 0, 0.001f);
        Assert.Equal(far, Colliders.Raycast(ray with { Origin = new Vector3(2, 0, 0) }, Props | People)?.Collider);
        Assert.Null(Colliders.Raycast(ray with { Direction = -Vector3.UnitZ }, Props | People));

        turned.Node.SetActive(false);
        Assert.Equal(far, Colliders.Raycast(ray, Props)?.Collider);
    }

    [Fact]
    public void AnOverlapFindsTheNearestOtherWithinRange()
    {
        var people = new[] { 0f, 3, 2 }.Select(z => At(z, new SphereCollider(0.5f, People))).ToList();
        At(1, new BoxCollider(Plank, Props));

        Assert.Equal(people[2], Colliders.OverlapSphere(Vector3.Zero, 3, People, except: people[0].Node));
        Assert.Null(Colliders.OverlapSphere(Vector3.Zero, 1, People, except: people[0].Node));
    }

    [Fact]
    public void ATriggerTellsOfAStayOnEveryFixedStepAndOfTheLastExitOnce()
    {
        host.FrameSeconds = Time.FixedDelta;
        var (stays, exits) = (0, 0);
        var trigger = At(0, new TriggerVolume(Plank, People));
        trigger.Stayed += () => stays++;
        trigger.Exited += () => exits++;
        At(0, new BoxCollider(Plank, Props));
        var (first, second) = (At(0, new SphereCollider(0.5f, People)), At(0.9f, new SphereCollider(0.5f, People)));

        host.Step(3);
        first.Node.Position = new Vector3(0, 0, 5);
        host.Step(2);
        Assert.Equal((5, 0), (stays, exits));

        second.Node.SetActive(false);
        host.Step(3);
        Assert.Equal((5, 1), (stays, exits));
    }

    private T At<T>(float z, T component) where T : Component =>
        host.Add(new Node { LocalPosition = new Vector3(0, 0, z) }).Attach(component);
}
