namespace Glowmere.Tests.Engine.Scenes;

public sealed class PlacementTests
{
    /// <summary>
    /// A node works out its place in the world once and keeps it until something above it or itself moves; every such
    /// change must reach it, however deep, and whatever was read before.
    /// </summary>
    [Fact]
    public void ANodeFollowsEveryChangeAboveItAndItsOwn()
    {
        using var host = new HeadlessHost().Start();
        var (stand, other) = (host.Add(new Node("stand")), host.Add(new Node("other")));
        var arm = stand.AddChild(new Node("arm") { LocalPosition = Vector3.UnitY, LocalRotation = Rotations.Yaw(20) });
        var hand = arm.AddPoint("hand", Vector3.UnitZ);
        var changes = new (string Change, Action Make)[]
        {
            ("the stand turns", () => stand.LocalRotation = Rotations.Euler(10, 90, 0)),
            ("the arm turns", () => arm.Turn(30)),
            ("the stand moves", () => stand.LocalPosition = new Vector3(3, 0, -2)),
            ("the stand is scaled", () => stand.LocalScale = new Vector3(2, 1, 2)),
            ("the hand is turned in the world", () => hand.Rotation = Rotations.Yaw(-45)),
            ("the hand is put in the world", () => hand.Position = new Vector3(1, 2, 3)),
            ("the arm moves under another", () => arm.MoveUnder(other)),
            ("the new parent turns", () => other.LocalRotation = Rotations.Yaw(60)),
            ("the hand moves under the stand", () => hand.MoveUnder(stand)),
        };

        foreach (var (change, make) in changes)
        {
            _ = (hand.Rotation, hand.Position, hand.Forward);
            make();
            var toWorld = Matrix4x4.Identity;
            for (var node = hand; node != SceneLoader.MainScene; node = node.Parent!)
                toWorld *= Rotations.Compose(node.LocalPosition, node.LocalRotation, node.LocalScale);

            Assert.True(hand.Rotation == ToWorldRotation(hand), change);
            Assert.True(Vector3.Distance(hand.Position, toWorld.Translation) < 1e-5f, change);
        }

        // Worked out afresh from the top, the parent's and then its own.
        static Quaternion ToWorldRotation(Node node) =>
            node.Parent is { } parent && parent != SceneLoader.MainScene
                ? ToWorldRotation(parent) * node.LocalRotation
                : node.LocalRotation;
    }

    /// <summary>
    /// A node that becomes a scene's root carries its tree no longer, whatever was read while it did.
    /// </summary>
    [Fact]
    public void WhatStandsUnderANewSceneRootStandsWhereItsOwnPlacementSays()
    {
        var root = new Node("root") { LocalPosition = new Vector3(3, 0, -2), LocalRotation = Rotations.Yaw(90) };
        var child = root.AddPoint("child", Vector3.UnitZ);
        child.LocalRotation = Rotations.Yaw(20);
        _ = (child.Rotation, child.LocalToWorld);

        root.BecomeSceneRoot();

        Assert.Equal((child.LocalPosition, child.LocalRotation), (child.Position, child.Rotation));
        Assert.Equal(child.LocalPosition, child.LocalToWorld.Translation);
    }
}
