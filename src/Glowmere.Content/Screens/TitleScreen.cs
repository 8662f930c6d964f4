using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Content.Screens;

/// <summary>The title art with the game's name: what shows while the game starts.</summary>
public static class TitleScreen
{
    public static readonly Sprite Drawing = new("title");

    /// <summary>For the loader scene.</summary>
    public static Canvas Build() => new(Art.Library, Theme.CanvasSize) { Poster() };

    private static Picture Poster() => new Picture(Drawing) { CropRadius = 0, BlocksInput = true }.With(
        new Column { Span = new Rect(0, 0.3f, 1, 0.32f), Justify = 0.5f, Padding = new(60, 0) }.With(
            new Label(Theme.Neon(330), new Term("Title_Name")),
            new Label(Theme.OverClub with { Size = 64, Color = Theme.Ice }, new Term("Title_Motto"))));
}
