using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Models;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Interface.Cameras;
using Glowmere.Tools.Headless;
using Glowmere.Tools.Staging;

namespace Glowmere.Tools.Shots.Sets;

/// <summary>Each city before it is built up, its entrance, and the furthest that the camera can see in it.</summary>
internal sealed class CityShots : ShotSet
{
    private const float OpenSeconds = 40;
    private const float EntranceSize = 11;

    public override string Name => "city";

    public override void Take(Studio studio)
    {
        foreach (var (index, plan) in CityPlan.All.Index())
        {
            if (studio.Wants($"{index + 1}-"))
                Take(studio, index, plan);
        }
    }

    private static void Take(Studio studio, int index, CityPlan plan)
    {
        using var game = new HeadlessGame().Launch(Stages.TutorialDone);
        game.Run(OpenSeconds);
        game.Assets.Prestige.Level = index;
        game.Relaunch();
        ExtraClubbersSystem.Current.Run(ExtraClubbersSystem.Current.BusRoutine());
        game.Run(OpenSeconds);
        studio.Save($"{index + 1}-empty");
        studio.Save($"{index + 1}-upright", 540, 960);

        // One frame at the usual size, or the camera rig would take the next aim back.
        studio.Grab().Dispose();
        Studio.Aim(plan.Forecourt.Center.At(1), EntranceSize);
        studio.Save($"{index + 1}-entrance");

        var rig = KelmCam.Current;
        var corners = new ContactSheet(2);
        foreach (var corner in Polygons.Oblong(rig.CameraRect.Center.At(), rig.CameraRect.Size / 2))
        {
            Studio.Aim(corner, rig._maxCameraSize * (1 + rig._elasticZoom));
            corners.Add(studio.Grab(), $"{corner.X:0}, {corner.Z:0}");
        }

        studio.Save($"{index + 1}-corners", corners);
    }
}
