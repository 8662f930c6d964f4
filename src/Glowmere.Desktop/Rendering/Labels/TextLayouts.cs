/*
 * Lays a text out as marks, each placed in line heights from the text's middle. Plain texts are
 * summed up letter by letter from stored advances, while those with a tag or line break go through
 * the typesetter and are kept by their text. Both ways fill the one shared list through
 * AddLetters, so only the stored arrays outlast the next call.
 */
using System.Runtime.InteropServices;
using Glowmere.Engine.Ui.Text;

namespace Glowmere.Desktop.Rendering.Labels;

/// <summary>Breaks rich texts into marks, and remembers the recent ones.</summary>
internal sealed class TextLayouts(Typesetter typesetter)
{
    private const int MostKept = 1024;

    // In ems.
    private const float AboveBaseline = 0.35f;
    private const float Overhang = 0.2f;
    private const float SpriteSize = 1.2f;

    /// <summary>Of the size of the interface's own texts, so that a size tag means the same here.</summary>
    private static readonly TextStyle Style = new TextStyle(40, Color.White, Bold: true).Centered;

    private readonly Dictionary<string, Mark[]> known = [];
    private readonly Dictionary<char, float> advances = [];
    private readonly List<Mark> marks = [];

    /// <summary>The answer holds good until the next question.</summary>
    public ReadOnlySpan<Mark> Of(string text)
    {
        // A score that counts up is a new text in every frame, and too plain to need the typesetter.
        if (!text.AsSpan().ContainsAny('<', '\n'))
            return LayOutPlain(text);
        if (known.TryGetValue(text, out var remembered))
            return remembered;

        // Nothing records which texts are old, so at the limit all go at once and those still
        // shown are laid out again.
        if (known.Count >= MostKept)
            known.Clear();
        return known[text] = LayOutRich(text);
    }

    private ReadOnlySpan<Mark> LayOutPlain(string text)
    {
        // An em in lines: with a LineHeight of 1.25 it is 0.8. The width is summed first, so that
        // the pen can start half of it to the left.
        var (em, width) = (1 / Style.LineHeight, 0f);
        foreach (var letter in text)
            width += AdvanceOf(letter) * em;

        marks.Clear();
        AddLetters(text, new Vector2(-width / 2, 0), em, null);
        return CollectionsMarshal.AsSpan(marks);
    }

    private Mark[] LayOutRich(string text)
    {
        var block = typesetter.Layout(text, Style);
        var line = Style.Size * Style.LineHeight;
        marks.Clear();
        foreach (var run in block.Runs)
        {
            var em = run.Size / line;
            // Moves the origin from the block's corner to its middle, then goes up from the
            // baseline to the middle of the letters, as Y points down.
            var pen = (run.Position - block.Size / 2) / line - new Vector2(0, AboveBaseline * em);
            if (run.Sprite is { } sprite)
                AddSprite(sprite, pen + new Vector2(run.Width / line / 2, 0), em);
            else
                AddLetters(run.Text, pen, em, run.Color);
        }

        // Copied, because the list is cleared for the next text while this result stays in the
        // store.
        return [.. marks];
    }

    /// <summary>
    /// The sprite fills only 0.875 of its cell, so a quad of 1.2 / 0.875 = 1.37 ems shows it 1.2
    /// ems wide.
    /// </summary>
    private void AddSprite(Sprite sprite, Vector2 centre, float em) => marks.Add(
        new Mark(Symbol.Of(sprite), centre, new Vector2(em * SpriteSize / SymbolAtlas.SpriteShare / 2), null));

    private void AddLetters(string letters, Vector2 pen, float em, Color? color)
    {
        foreach (var letter in letters)
        {
            var advance = AdvanceOf(letter);
            // LabelQuads takes width over height as the share of the cell to show, so the width
            // must not pass CellEms. An advance of 0.6 gives 1.0 by 1.45 ems, a share of 0.69.
            var size = new Vector2(MathF.Min(advance + 2 * Overhang, SymbolAtlas.CellEms), SymbolAtlas.CellEms);
            if (!char.IsWhiteSpace(letter))
                marks.Add(new Mark(new Symbol(letter), pen + new Vector2(advance * em / 2, 0), size * em / 2, color));
            pen.X += advance * em;
        }
    }

    /// <summary>
    /// Measured from the letter laid out alone, so its neighbours have no influence on the advance.
    /// </summary>
    private float AdvanceOf(char letter) => advances.TryGetValue(letter, out var advance)
        ? advance
        : advances[letter] = typesetter.Layout(letter.ToString(), Style).Size.X / Style.Size;
}
