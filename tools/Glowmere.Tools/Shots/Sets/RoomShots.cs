/*
 * Photographs the club's rooms with different numbers of stands, each picture in a fresh world.
 * Shoot opens an empty world, builds a Showroom in it, fills it and lets it play before saving.
 * Visits instead follows one stand per room and collects its frames on a single sheet. Take checks
 * Studio.Wants before each of them, so a narrow prefix avoids the seconds of play that every other
 * picture costs.
 */
using Glowmere.Content.Models;
using Glowmere.Content.Rooms;
using Glowmere.Tools.Staging;

namespace Glowmere.Tools.Shots.Sets;

/// <summary>
/// Every room in use and just opened, a visit to each frame by frame, and all from afar as they are built up.
/// </summary>
internal sealed class RoomShots : ShotSet
{
    private const int AllStands = 5;
    /// <summary>
    /// Shoot plays this long after filling the rooms and before taking the picture.
    /// </summary>
    private const float SettlingSeconds = 7;
    private const float RestingSize = 25;

    public override string Name => "rooms";

    public override void Take(Studio studio)
    {
        foreach (var name in RoomKit.SaveNames)
        {
            var middle = (RoomKit.For(name).Size / 2).At(1.6f);
            if (studio.Wants($"use-{name}"))
                Shoot(studio, $"use-{name}", AllStands, 8, middle, name);
            if (studio.Wants($"opened-{name}"))
                Shoot(studio, $"opened-{name}", 1, 8, middle, name);
        }

        if (studio.Wants("visits"))
            Visits(studio);
        if (studio.Wants("site"))
            Shoot(studio, "site", 0, 8, new Vector3(7, 1.6f, 5.5f), "bar");
        foreach (var (name, stands) in new[] { ("all-unbuilt", 0), ("all-opened", 1), ("all-full", AllStands) })
        {
            if (studio.Wants(name))
                Shoot(studio, name, stands, RestingSize, new Vector3(26, 1, 26), RoomKit.SaveNames);
        }
    }

    /// <summary>
    /// The world must exist before the Showroom is built in it, so this uses the Show that starts
    /// with an empty floor. The rooms may be a single name or the whole list.
    /// </summary>
    private static void Shoot(
        Studio studio, string picture, int stands, float size, Vector3 at, params IEnumerable<string> rooms)
    {
        var host = studio.Show(size, at);
        new Showroom(host, stands, rooms).Fill(2);
        host.Run(SettlingSeconds);
        studio.Save(picture);
    }

    private static void Visits(Studio studio)
    {
        float[] moments = [0.4f, 0.8f, 1.3f, 1.9f, 3];
        // Five frames per room on a sheet ten frames wide put two rooms on each row.
        var sheet = new ContactSheet(2 * moments.Length);
        foreach (var name in RoomKit.SaveNames)
        {
            var host = studio.Show();
            var showroom = new Showroom(host, 1, name);
            var stand = showroom.Departments[0].AllDepartmentStands[0];
            // The bowling stand gets a wider view, aimed farther along z than the others.
            var (size, ahead) = name == "bowling" ? (5.2f, 4.8f) : (2.7f, 1);
            Studio.Aim(stand.SlotPosition + new Vector3(0, 1.2f, ahead), size);
            showroom.Fill(1);
            // The moments count from here, when the stand's progress bar appears, and not from the
            // guest's arrival.
            host.RunUntil(() => stand.progressBar.Node.IsActive);
            // Pairs each moment with the one before: (0, 0.4), (0.4, 0.8) and so on to (1.9, 3).
            // Zip ends with the shorter list, so the last moment starts no pair.
            foreach (var (before, moment) in moments.Prepend(0).Zip(moments))
            {
                host.Run(moment - before);
                sheet.Add(studio.Grab(240, 240), $"{name} {moment} s");
            }
        }

        studio.Save("visits", sheet);
    }
}
