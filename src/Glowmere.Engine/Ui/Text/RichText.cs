/*
 * Cuts marked-up text into runs that each carry the look in force where they begin. Read offers
 * each bracketed piece to Obey, which changes the look or adds a sprite, or returns false so that
 * the bracket is read as text. The runs, the look and the stacks are not reset between calls, so
 * each text needs an instance of its own.
 */
using System.Globalization;
using Glowmere.Engine.Ui.Drawing;

namespace Glowmere.Engine.Ui.Text;

/// <summary>Reads the tags size, color, b, i, u and sprite. Anything else in angle brackets is plain text.</summary>
internal sealed class RichText(Artwork artwork, TextStyle style)
{
    private readonly List<TextRun> runs = [];
    private readonly Stack<float> sizes = new();
    private readonly Stack<Color?> colors = new();
    private TextRun look = new("", style.Size, style.Bold);

    public List<TextRun> Read(string text)
    {
        for (var at = 0; at < text.Length;)
        {
            if (text[at] == '<' && text.IndexOf('>', at) is > 0 and var end && Obey(text[(at + 1)..end]))
            {
                at = end + 1;
                continue;
            }

            // A blank or a line break is a run by itself, because lines are broken there.
            // Searching from the next character lets a refused bracket start a word: "a <b>c"
            // gives "a", " " and a bold "c".
            var next = text[at] is ' ' or '\n' ? at + 1 : text.IndexOfAny([' ', '\n', '<'], at + 1);
            next = next < 0 ? text.Length : next;
            runs.Add(look with { Text = text[at..next] });
            at = next;
        }

        return runs;
    }

    private bool Obey(string tag)
    {
        switch (tag.Split('=', 2))
        {
            case ["b" or "/b"]:
                look = look with { Bold = tag[0] != '/' };
                return true;
            case ["i" or "/i"]:
                look = look with { Italic = tag[0] != '/' };
                return true;
            case ["u" or "/u"]:
                look = look with { Underlined = tag[0] != '/' };
                return true;
            case ["size", var size] when float.TryParse(size, CultureInfo.InvariantCulture, out var points):
                sizes.Push(look.Size);
                // A signed size counts from the style's size, not from the enclosing tag's: with a
                // style of 40 and a scale of 1, "+10" gives 50 and "10" gives 10.
                look = look with { Size = (size[0] is '+' or '-' ? style.Size : 0) + points * artwork.SizeTagScale };
                return true;
            case ["/size"]:
                look = look with { Size = sizes.TryPop(out var earlierSize) ? earlierSize : style.Size };
                return true;
            case ["color", ['#', .. { Length: 6 or 8 } digits]]
                when uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.HexNumber, null, out var rgba):
                colors.Push(look.Color);
                // Six digits were padded to opaque: FF8000 reads as FF8000FF, the upper 24 bits
                // being the colour and the lowest 8 the alpha.
                look = look with { Color = Color.Hex(rgba >> 8).WithAlpha((rgba & 255) / 255f) };
                return true;
            case ["color", "white"]:
                colors.Push(look.Color);
                look = look with { Color = Color.White };
                return true;
            case ["/color"]:
                look = look with { Color = colors.TryPop(out var earlierColor) ? earlierColor : null };
                return true;
            // An unknown number fails the guard, so the tag stays visible as text. A sprite's run
            // has an empty Text and is never mistaken for a blank.
            case ["sprite", var number]
                when int.TryParse(number, out var index) && artwork.SpriteTags.TryGetValue(index, out var sprite):
                runs.Add(look with { Sprite = sprite });
                return true;
            default:
                return false;
        }
    }
}
