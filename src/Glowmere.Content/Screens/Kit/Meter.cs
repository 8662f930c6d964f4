using Glowmere.Engine.Ui.Drawing;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Content.Screens.Kit;

/// <summary>A progress bar in its track.</summary>
public sealed class Meter : Bar
{
    public Meter(Surface fill) : base(fill) => (Height, Padding, Surface) = (34, 5, Theme.Track);
}
