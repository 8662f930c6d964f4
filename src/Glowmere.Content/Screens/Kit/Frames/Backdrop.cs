using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface.Display;

namespace Glowmere.Content.Screens.Kit.Frames;

/// <summary>Covers the screen behind a view, so that no click gets through to the club.</summary>
public sealed class Backdrop : Button
{
    public Backdrop(bool blurs = true)
    {
        (IsQuiet, Blurs) = (true, blurs);
        if (blurs)
            Add(new TranslucentImageHelper { translucentImage = AddChild(new BlurredImage(Theme.Veil)) });
    }

    public bool Blurs { get; }
}
