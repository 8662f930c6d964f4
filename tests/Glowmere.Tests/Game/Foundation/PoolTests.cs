using Glowmere.Game.Foundation;
using Glowmere.Game.Foundation.Saving;

namespace Glowmere.Tests.Game.Foundation;

public sealed class PoolTests
{
    [Fact]
    public void APoolReusesItsFirstFreeMemberUntilAnotherCityLoads()
    {
        using var host = new HeadlessHost().Start(() => new Node { new KelmSaveManager() });
        var pool = host.World.Load(
            new Pool<Member> { templates = [() => Make("later")], first = () => Make("first"), firstNotRandom = true });
        host.Step();

        var members = Enumerable.Range(0, 3).Select(_ => Take()).ToList();
        Assert.Equal(["first", "later", "later"], members.Select(member => member.Node.Name));
        members[2].Node.SetActive(false);
        members[1].Node.SetActive(false);
        Assert.Same(members[1], Take());

        SceneLoader.Load(0);
        host.Step();
        Assert.DoesNotContain(Take(), members);

        Member Take()
        {
            var member = pool.Next();
            Assert.False(member.Node.ActiveSelf);
            member.Node.SetActive(true);
            return member;
        }

        static Member Make(string name) => new Node(name).Attach(new Member());
    }

    [Theory]
    [InlineData(17)]
    [InlineData(0)]
    public void TheWeightedChoiceFollowsTheWeightsAndAllocatesNothing(int millisecondsApart)
    {
        using var host = new HeadlessHost().Start();
        int[] weights = [1, 0, 3];
        var drawn = new int[4];
        Draw(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Draw(4000);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(0, drawn[0]);
        Assert.InRange(drawn[3], 2900, 3100);

        void Draw(int times)
        {
            for (var i = 0; i < times; i++)
            {
                host.Clock.Advance(TimeSpan.FromMilliseconds(millisecondsApart));
                drawn[weights.RandomElementByWeight(static weight => weight)]++;
            }
        }
    }

    private sealed class Member : Component;
}
