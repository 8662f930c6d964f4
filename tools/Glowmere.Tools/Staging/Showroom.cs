using Glowmere.Content.Balance;
using Glowmere.Content.Rooms;
using Glowmere.Content.Texts;
using Glowmere.Engine.Navigation;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Foundation;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Tools.Headless;

namespace Glowmere.Tools.Staging;

/// <summary>Rooms on their own, without a city, with regulars who queue again as soon as they are served.</summary>
public sealed class Showroom
{
    private const float Aisle = 4;
    private const float RowWidth = 56;

    /// <param name="stands">How many each room owns, at most.</param>
    public Showroom(HeadlessHost host, int stands, params IEnumerable<string> saveNames)
    {
        Translations.Current = new Translations(Languages.All);
        Assets = new GameAssets("showroom");
        var hall = new Node("Showroom") { new NavSurface(), new Node { new KelmTime() } };
        var (corner, depth) = (Vector3.Zero, 0f);
        foreach (var room in saveNames.Select(RoomKit.For))
        {
            if (corner.X + room.Size.X > RowWidth)
                (corner, depth) = (new Vector3(0, 0, corner.Z + depth + Aisle), 0);
            hall.AddChild(room.Build(Assets)).LocalPosition = corner;
            (corner.X, depth) = (corner.X + room.Size.X, MathF.Max(depth, room.Size.Y));
        }

        Departments = [.. hall.FindAll<Department>()];
        host.Add(hall);
        KelmSaveManager.OnPreLoad.Raise();
        KelmSaveManager.OnSaveLoaded.Raise([]);
        foreach (var data in Departments.Select(department => department.DepartmentData))
            (data.CurrentStandsOwned, data.CurrentQueueQueueCount) = (
                Math.Min(stands, data.MaxStandsOwned), data.MaxQueueCount);
        host.Step();
    }

    public GameAssets Assets { get; }

    public IReadOnlyList<Department> Departments { get; }

    /// <summary>Gives every owned stand this many regulars.</summary>
    public void Fill(int guestsPerStand)
    {
        foreach (var department in Departments)
        {
            for (var i = 0; i < guestsPerStand * department.DepartmentLevel; i++)
            {
                var guest = Invite(department);
                guest.Run(Frequent(guest, department));
            }
        }
    }

    /// <summary>A guest in the doorway, with no plans for the night.</summary>
    public Guest Invite(Department department)
    {
        var data = department.DepartmentData;
        var guest = Assets.Guests.Next();
        while (data.IsRestroom && guest.Gender != data.RestroomGender)
            guest = Assets.Guests.GetSpecific(Assets.Guests.templates.RandomElement());

        guest.Node.Position = department.DepartmentEntryBounds.RandomPoint();
        guest.Node.SetActive(true);
        guest.StopRoutines();
        return guest;
    }

    private static IEnumerator<Wait> Frequent(Guest guest, Department department)
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(0f, 3f));
            yield return Wait.For(guest.UseDepartment(throughEntryBounds: true, department));
        }
    }
}
