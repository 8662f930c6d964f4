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

    public ReadOnlySpan<Mark> Of(string text)
    {
        if (known.TryGetValue(text, out var marks))
            return marks;

        if (known.Count >= MostKept)
            known.Clear();
        return known[text] = LayOut(text);
    }

    private Mark[] LayOut(string text)
    {
        var block = typesetter.Layout(text, Style);
        var line = Style.Size * Style.LineHeight;
        var marks = new List<Mark>();
        foreach (var run in block.Runs)
        {
            var em = run.Size / line;
            var pen = (run.Position - block.Size / 2) / line - new Vector2(0, AboveBaseline * em);
            if (run.Sprite is not null)
            {
                var half = new Vector2(em * SpriteSize / SymbolAtlas.SpriteShare / 2);
                marks.Add(new Mark(new Symbol(default, run.Sprite), pen + new Vector2(run.Width / line / 2, 0), half, null));
                continue;
            }

            foreach (var letter in run.Text)
            {
                var advance = AdvanceOf(letter);
                var size = new Vector2(MathF.Min(advance + 2 * Overhang, SymbolAtlas.CellEms), SymbolAtlas.CellEms);
                if (!char.IsWhiteSpace(letter))
                    marks.Add(new Mark(new Symbol(letter), pen + new Vector2(advance * em / 2, 0), size * em / 2, run.Color));
                pen.X += advance * em;
            }
        }

        return [.. marks];
    }

    private float AdvanceOf(char letter) => advances.TryGetValue(letter, out var advance)
        ? advance
        : advances[letter] = typesetter.Layout(letter.ToString(), Style).Size.X / Style.Size;
}
