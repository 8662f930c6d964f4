using Glowmere.Content.Animations.Tutorials;
using Glowmere.Content.Screens;
using Glowmere.Content.Tutorials;
using Glowmere.Engine.Ui;

namespace Glowmere.Tools.Shots.Sets;

/// <summary>The assistant's faces, a strip of frames for each of her gestures, and the pointing hand.</summary>
internal sealed class AssistantShots : ShotSet
{
    private const int Frames = 9;
    private const int Faces = 6;
    private const int GesturesASheet = 5;

    public override string Name => "assistant";

    public override void Take(Studio studio)
    {
        var figure = new AssistantFigure(860) { Anchor = Anchor.Bottom, Margin = new Insets(0, 0, 0, 40) };
        var host = studio.Show(new Canvas(Art.Library, new Vector2(600, 1000)) { figure });
        var faces = new ContactSheet(Faces / 2);
        for (var face = Faces - 1; face >= 0; face--)
        {
            figure.ShowFace(face);
            faces.Add(studio.Grab(440, 600), $"face {face}");
        }

        studio.Save("faces", faces);
        foreach (var (page, gestures) in AssistantGestures.All.Chunk(GesturesASheet).Index())
        {
            var sheet = new ContactSheet(Frames);
            foreach (var gesture in gestures)
            {
                figure.Animator.SetTrigger(gesture.Name);
                for (var frame = 0; frame < Frames; frame++)
                {
                    host.Run(gesture.Seconds / (Frames + 1));
                    sheet.Add(studio.Grab(170, 220), frame == 0 ? gesture.Name : "");
                }
            }

            studio.Save($"gestures-{page + 1}", sheet);
        }

        var hand = new HandFigure();
        host = studio.Show(new Canvas(Art.Library, new Vector2(700)) { hand });
        foreach (var trigger in new[] { "tap", "swipe_left", "swipe_right" })
        {
            hand.Animator.SetTrigger(trigger);
            studio.SaveStrip($"hand-{trigger}", host, Frames, 0.13f, 170, 170);
        }
    }
}
