using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Interface.Cameras;
using Glowmere.Tools.Headless;
using Glowmere.Tools.Staging;

namespace Glowmere.Tools.Shots.Sets;

/// <summary>Each city on a busy night, as the player sees it.</summary>
internal sealed class ClubShots : ShotSet
{
    private const float FillingSeconds = 180;
    private const float StreetSize = 14;
    private const float CloseSize = 10;

    public override string Name => "club";

    public override void Take(Studio studio)
    {
        for (var city = 1; Stages.Names.Contains(Stages.Full(city)); city++)
        {
            if (studio.Wants($"{city}-"))
                Take(studio, city);
        }
    }

    private static void Take(Studio studio, int city)
    {
        using var game = new HeadlessGame().Launch(Stages.Full(city));
        game.Run(FillingSeconds);
        studio.Save($"{city}-resting");

        var rig = KelmCam.Current;
        game.Assets.Settings.LowPerformance.Value = true;
        studio.Save($"{city}-low-performance");
        game.Assets.Settings.LowPerformance.Value = false;

        Studio.Aim(rig.Node.Position, CloseSize);
        studio.Save($"{city}-close");
        Studio.Aim(new Vector3(rig.CameraRect.Center.X, 0, rig.CameraRect.Center.Y), rig._maxCameraSize);
        studio.Save($"{city}-whole");
        if (SceneLoader.Find<ParkingSign>() is { } sign)
        {
            Studio.Aim(sign.Node.Position, StreetSize);
            studio.Save($"{city}-street");
        }
    }
}
