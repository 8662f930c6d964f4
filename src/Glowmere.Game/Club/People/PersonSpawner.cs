using Glowmere.Engine.Input;
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Club.People;

/// <summary>A development aid: the P key makes a guest, outside the pool.</summary>
public sealed class PersonSpawner : Component
{
    public required Template<Guest> personTemplate;
    public required Bounds spawnBounds;

    public void SpawnPerson()
    {
        // Placed before it joins the scene, since a guest sets off as soon as it is enabled.
        var guest = personTemplate().Node.Root;
        guest.LocalPosition = spawnBounds.RandomPoint();
        SceneLoader.MainScene.Add(guest);
    }

    protected override void OnStep()
    {
        if (PlayerInput.Current.WentDown(Key.P))
            SpawnPerson();
    }
}
