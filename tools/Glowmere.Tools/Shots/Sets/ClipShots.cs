using Glowmere.Content.Models;
using Glowmere.Content.Models.People;
using Glowmere.Game.Club.People;

namespace Glowmere.Tools.Shots.Sets;

/// <summary>A strip of frames for each of the people's clips, with a mark on whatever the hands should find.</summary>
internal sealed class ClipShots : ShotSet
{
    private const int Frames = 10;
    private const float Yaw = 180;
    private const float WalkingSpeed = 3.6f;

    private static readonly Func<Figure> Woman = () => PeopleShots.Guest(Crowd.Women[2]);
    private static readonly Func<Figure> Skirted = () => PeopleShots.Guest(Crowd.Women[0]);
    private static readonly Func<Figure> Man = () => PeopleShots.Guest(Crowd.Men[0]);

    public override string Name => "clips";

    public override void Take(Studio studio)
    {
        Sheet(
            studio, "waiting", new("walk", Woman, 0.5f, figure => Walk(figure, WalkingSpeed)),
            new("walk", Skirted, 0.5f, figure => Walk(figure, WalkingSpeed)),
            new("idle1", Man, 2.9f), new("idle2", Woman, 2.7f), new("idle3", Man, 2.5f));
        Sheet(
            studio, "dances", new("dance1", Man, 2.5f), new("dance2", Woman, 0.8f), new("dance3", Skirted, 4),
            new("pole_dance", Woman, 3.7f, KeepClimbing, Pole) { Size = 2.1f });
        Sheet(
            studio, "sports", new("bowling", Man, 1.3f, Marks: Ball),
            new("bowling, after", Man, 4.4f, Trigger("bowling")),
            new("darts", Woman, 1.6f, Marks: Dots(Reach.Dartboard)) { Size = 2.1f },
            new("billiard", Man, 2.8f, figure => figure.Animations.PlayPoolTable(() => { }), Dots(Reach.CueBall)),
            new("punch_machine_1", Woman, 1.17f, Marks: Dots(Reach.PunchBag)));
        Sheet(
            studio, "machines",
            new("arcade", Man, 3.6f, figure => figure.Animations.PlayArcade(), Dots(Reach.Joystick, Reach.Buttons)),
            new("flipper", Woman, 1, Flip, Dots(Reach.FlipperButton, Anatomy.Mirror(Reach.FlipperButton))),
            new("slot", Man, 2, Marks: Dots(Reach.LeverUp, Reach.LeverDown)),
            new("cars_start", Man, 3, Marks: Seat + Dots(Reach.Wheel)),
            new("toilet", Skirted, 2, figure => figure.Animations.PlayToiletSit(), Seat));
        Sheet(studio, "dj", [.. PersonAnimations.Dj.Select(move => new Strip(move.Name, () => Staff.Dj(), 3.3f))]);
        Sheet(
            studio, "staff", new("shake", () => Staff.Barman(), 2.3f, Marks: Dots(Reach.Drink)),
            new("Play", () => Staff.Bouncer(), 2.2f),
            new("Stop", () => Staff.Bouncer(), 1.3f), new("guard", () => Staff.Bouncer(), 1.6f),
            new("stroll", () => Staff.Manager(special: true), 0.64f, figure => Walk(figure, 2)));
    }

    private static Action<Figure> Seat => figure =>
        figure.AddMoving(
            MeshBuilder.Make(
                mesh => mesh.Box(Reach.Seat with { Y = 0 }, new(0.7f, Reach.SeatHeight, 0.6f), Palette.Steel)));

    private static void Sheet(Studio studio, string name, params Strip[] strips)
    {
        if (!studio.Wants(name))
            return;

        var sheet = new ContactSheet(Frames);
        foreach (var strip in strips)
        {
            var figure = strip.Actor();
            figure.LocalRotation = Rotations.Yaw(Yaw);
            strip.Marks?.Invoke(figure);
            var host = studio.Show(
                figure, strip.Size, figure.ToWorld(new Vector3(0, 0.8f, 0.3f) * strip.Size * strip.Size / 1.7f));
            (strip.Begin ?? Trigger(strip.Name))(figure);
            for (var frame = 0; frame < Frames; frame++)
            {
                host.Run(strip.Seconds / Frames);
                sheet.Add(studio.Grab(180, 200), frame == 0 ? strip.Name : "");
            }
        }

        studio.Save(name, sheet);
    }

    private static Action<Figure> Trigger(string name) => figure => figure.Animator.SetTrigger(name);

    private static Action<Figure> Dots(params Vector3[] points) => figure =>
        figure.AddMoving(
            MeshBuilder.Make(
                mesh => Array.ForEach(points, point => mesh.Sphere(point, 0.09f, Paint.Lit(Palette.Cyan)))));

    private static void Pole(Figure figure) =>
        figure.AddMoving(MeshBuilder.Make(mesh => mesh.Cylinder(Reach.Pole, 0.05f, 3.2f, Palette.Chrome)));

    private static void Ball(Figure figure) =>
        figure.RightHand.AddMoving(
            MeshBuilder.Make(mesh => mesh.Sphere(default, Reach.BowlingBallRadius, Palette.Magenta)));

    private static void Walk(Figure figure, float speed)
    {
        figure.Animator.SetBool("walk", true);
        figure.Animations.SetSpeed(speed);
    }

    private static void Flip(Figure figure)
    {
        figure.Animations.PlayFlippers();
        figure.Animations.Every(0.3f, figure.Animations.PlayFlipperHand);
    }

    private static void KeepClimbing(Figure figure)
    {
        figure.Animations.Bind(nameof(PersonAnimations.PoleDancePose), figure.Animations.UnpauseAnimations);
        figure.Animations.PlayPoleDance(_ => { });
    }

    /// <param name="Begin">Without it, the name is the trigger.</param>
    private sealed record Strip(
        string Name, Func<Figure> Actor, float Seconds, Action<Figure>? Begin = null, Action<Figure>? Marks = null)
    {
        public float Size { get; init; } = 1.5f;
    }
}
