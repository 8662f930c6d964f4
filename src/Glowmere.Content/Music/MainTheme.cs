/*
 * Writes out the whole tune as data. Chords make up three progressions of eight bars; Figure lays
 * a rhythm over a progression, Beat makes drum patterns and Tune spells out melodies. Lines pair
 * these phrases with an instrument, sections stack lines for 8 or 16 bars, and Score lists the
 * sections in playing order. A phrase shorter than its section starts over, so phrase lengths must
 * divide the section's. The fields build on one another from top to bottom, and that order has to
 * be kept.
 */
using Glowmere.Engine.Audio.Scores;
using static Glowmere.Content.Music.Instruments;
using static Glowmere.Engine.Audio.Scores.Phrase;

namespace Glowmere.Content.Music;

/// <summary>
/// "Last Lantern": an easy-going house track in A minor, a little over three minutes round. The big tune comes only
/// twice, and the kick never rests for more than a bar, because the dance floor changes colour on it.
/// </summary>
public static class MainTheme
{
    /// <summary>
    /// In beats a minute: a beat lasts 0.5 seconds and a bar 2, so the 96 bars of Score take 192
    /// seconds. Riser's attack is fitted to this.
    /// </summary>
    public const int Tempo = 120;
    private const float Swing = 0.14f;

    // No root lies below E2: lower, and the lights would take the bass for a kick.
    private static readonly Chord Am9 = new("A2", "G3 B3 C4 E4");
    private static readonly Chord Fmaj7 = new("F2", "A3 C4 E4 G4");
    private static readonly Chord Dm9 = new("D3", "F3 A3 C4 E4");
    private static readonly Chord Em7 = new("E2", "G3 B3 D4 E4");
    private static readonly Chord G6 = new("G2", "B3 D4 E4 G4");
    private static readonly Chord Cmaj7 = new("C3", "G3 B3 E4 G4");
    private static readonly Chord E7 = new("E2", "G#3 B3 D4 E4");

    /// <summary>
    /// One chord a bar. Sections of 16 bars go through their eight chords twice.
    /// </summary>
    private static readonly Chord[] Verse = [Am9, Am9, Fmaj7, Fmaj7, Dm9, Dm9, Em7, G6];
    private static readonly Chord[] Chorus = [Fmaj7, G6, Am9, Cmaj7, Fmaj7, G6, Em7, Am9];
    private static readonly Chord[] Bridge = [Dm9, Em7, Fmaj7, Cmaj7, Dm9, Em7, Fmaj7, E7];

    private const string Held = "x--- ---- ---- ----";
    /// <summary>
    /// Sixteen steps make a bar, and the stroke marks the bar line. A pattern of two bars runs four
    /// times over a progression, so its second half falls on the even bars.
    /// </summary>
    private const string Comping = "x-.x -.o. ..x- .... | ..x- .x-. ..o. .x-.";
    private const string Stabs = "..x. .x.. x-.. ..x.";
    /// <summary>
    /// The digits pick notes of the chord. Chords here list four, so what 5 to 8 sound is settled
    /// by Figure.
    /// </summary>
    private const string Ripple = "5.36 .47. 5.38 .6.4";
    private const string Offbeats = "..R- ..R- ..R- ..R-";
    private const string Strut = "..R- ..RR ..R- .FR- | ..R- ..RR ..U. R.F-";
    private const string Rolling = "..RU ..R- ..RU .RF.";

    private static readonly Line Floor = new(Kick, Beat("x... x... x... x...", "A1"));
    private static readonly Line Heartbeat = new(Kick, Beat("x... .... .... ....", "A1"));
    private static readonly Line Backbeat = new(Clap, Beat(".... x... .... x..."));
    private static readonly Line Ticks = new(Hat, Beat("..x. ..x. ..x. ..xo"));
    private static readonly Line Shuffle = new(Hat, Beat("oo.x oo.o oo.x oo.x"));
    private static readonly Line Splash = new(OpenHat, Beat("..x. ..x. ..x. ..x."));
    /// <summary>
    /// The digits choose between the two notes of Drums: 1 is A3 and 2 is E4.
    /// </summary>
    private static readonly Line Congas = new(Conga, Figure("...1 ..2. .1.. ..22 | ...1 ..2. .2.1 .1..", Drums));
    /// <summary>
    /// One stroke and then silence to the end of eight bars: 4 + 12 steps, and seven bars of 16. In
    /// a section of 16 bars it sounds in bars 1 and 9.
    /// </summary>
    private static readonly Line Crash = new(Cymbal, Tune(["A4:4 .:12", .. Enumerable.Repeat(".:16", 7)]));
    private static readonly Line Lift = new(Riser, Beat($"{Held} | ---- ---- ---- ----"));
    private static readonly Line Fill = new(Clap, Beat(".... ...o ..o. .ooo"));

    /// <summary>
    /// One string is one bar, and its lengths must add up to 16, rests included: the first is 3 + 3
    /// + 4 + 2 + 2 + 2. A wrong sum would shift the rest of the tune against the chords.
    /// </summary>
    private static readonly Phrase Hook = Tune(
        "A4:3 C5:3 E5:4 .:2  D5:2 C5:2",
        "D5:3 B4:3 G4:4 .:4  B4:2",
        "C5:3 E5:3 G5:4 E5:2 D5:2 C5:2",
        "E5:8 .:6  G4:2",
        "A4:3 C5:3 E5:4 .:2  G5:2 A5:2",
        "G5:3 E5:3 D5:4 .:2  B4:2 D5:2",
        "E5:3 D5:3 B4:4 G4:2 B4:4",
        "A4:10 .:6");

    private static readonly Phrase Answer = Tune(
        ".:2  A5:2 G5:2 E5:3 G5:3 E5:4",
        "D5:6 .:2  D5:2 E5:3 G5:3",
        "E5:6 C5:2 B4:3 C5:3 E5:2",
        "G5:6 E5:6 .:4",
        ".:2  A5:2 G5:2 E5:3 G5:3 A5:4",
        "B5:6 G5:2 E5:3 D5:3 B4:2",
        "D5:3 E5:3 G5:4 E5:2 D5:2 B4:2",
        "C5:2 B4:2 A4:8 .:4");

    private static readonly Phrase Glints = Tune(
        ".:6 E5:2 G5:3 B5:5",
        "A5:6 .:10",
        ".:6 E5:2 G5:3 C6:5",
        "A5:6 .:6 G5:2 E5:2",
        "F5:6 E5:4 .:6",
        ".:6 C5:2 D5:3 A5:5",
        "G5:6 E5:4 .:6",
        ".:4 B4:2 D5:4 E5:6");

    /// <summary>
    /// Made for Bridge: the closing G#5 is the third of E7, that progression's last chord, and
    /// would clash with the G6 that ends Verse.
    /// </summary>
    private static readonly Phrase Lullaby = Tune(
        "F5:6 E5:2 A4:8",
        "G5:6 E5:2 B4:8",
        "A5:6 G5:2 E5:4 C5:4",
        "B4:4 E5:12",
        "F5:6 A5:2 C6:8",
        "B5:6 G5:2 D5:8",
        "E5:4 G5:4 A5:4 C6:4",
        "B5:8 G#5:8");

    /// <summary>
    /// Brightness runs from the section's start to its end. These lines open up from dull, at the
    /// values where LastOrders leaves them, so the loop has no audible step.
    /// </summary>
    private static readonly Section DoorsOpen = new(8,
    [
        Floor, Ticks, Crash,
        Backbeat with { Rest = 4 },
        new(Bass, Figure(Offbeats, Verse)) { Brightness = (-0.7f, 0) },
        new(Keys, Figure(Comping, Verse)) { Brightness = (-1.8f, 0) },
        new(Pad, Figure(Held, Verse)) { Brightness = (-1, -0.5f) },
    ]);

    /// <summary>
    /// Rest counts the bars that a line waits. Lift needs two bars and so waits 14 of 16; Fill
    /// waits 15 and plays in the last bar only. Keep Rest a multiple of the phrase's own bars, so
    /// that a line enters at its beginning.
    /// </summary>
    private static readonly Section FirstRound = new(16,
    [
        Floor, Backbeat, Shuffle, Splash,
        Congas with { Rest = 8 }, Lift with { Rest = 14 }, Fill with { Rest = 15 },
        new(Bass, Figure(Strut, Verse)),
        new(Keys, Figure(Comping, Verse)),
        new(Bell, Glints),
        new(Pluck, Figure(Ripple, Verse)) { Rest = 8, Brightness = (-2, 0.3f) },
    ]);

    /// <summary>
    /// Hook and Answer are eight bars each, and together they fill the section once while Chorus
    /// goes round twice.
    /// </summary>
    private static readonly Section FullFloor = new(16,
    [
        Floor, Backbeat, Shuffle, Splash, Crash,
        new(Bass, Figure(Rolling, Chorus)) { Brightness = (0.2f, 0.2f) },
        new(Stab, Figure(Stabs, Chorus)),
        new(Pad, Figure(Held, Chorus)),
        new(Lead, Hook.Then(Answer)),
    ]);

    private static readonly Section BackRoom = new(16,
    [
        Floor, Ticks, Congas,
        Backbeat with { Rest = 4 }, Shuffle with { Rest = 8 },
        new(Bass, Figure(Strut, Verse)) { Brightness = (-0.4f, 0.7f) },
        new(Stab, Figure("...x .... ..x. .... | .... ..x. .... ....", Verse)) { Brightness = (-1, 0.4f) },
        new(Pluck, Figure("1.3. 5.4. .2.6 .4.3", Verse)) { Brightness = (-0.6f, 0.7f) },
    ]);

    private static readonly Section FreshAir = new(8,
    [
        Heartbeat, Crash,
        new(Pad, Figure(Held, Bridge)) { Brightness = (-0.3f, 0.3f) },
        new(Keys, Figure("1-2- 3-4- x--- ----", Bridge)),
        new(Bell, Lullaby),
    ]);

    /// <summary>
    /// Builds up to HandsUp: the riser and the clap fill share the last two of the eight bars,
    /// while bass, pad and pluck grow brighter.
    /// </summary>
    private static readonly Section BackInside = new(8,
    [
        Floor, Ticks,
        Backbeat with { Rest = 4 }, Lift with { Rest = 6 }, Fill with { Rest = 6 },
        new(Bass, Figure(Offbeats, Bridge)) { Brightness = (-0.7f, 0.4f) },
        new(Pad, Figure(Held, Bridge)) { Brightness = (0, 1.2f) },
        new(Pluck, Figure(Ripple, Bridge)) { Brightness = (-1, 1) },
        new(Bell, Lullaby),
    ]);

    /// <summary>
    /// Repeats FullFloor with two more lines, so a change there is heard in both places.
    /// </summary>
    private static readonly Section HandsUp = FullFloor with
    {
        Lines = [.. FullFloor.Lines, Congas, new(Pluck, Figure(Ripple, Chorus)) { Brightness = (0.2f, 0.8f) }],
    };

    /// <summary>
    /// The way out mirrors DoorsOpen: bass, keys and pad end at the brightness with which they
    /// start there.
    /// </summary>
    private static readonly Section LastOrders = new(8,
    [
        Floor, Backbeat, Splash, Congas,
        new(Bass, Figure(Strut, Verse)) { Brightness = (0, -0.7f) },
        new(Keys, Figure(Comping, Verse)) { Brightness = (0, -1.8f) },
        new(Pad, Figure(Held, Verse)) { Brightness = (0, -1) },
        new(Bell, Glints),
    ]);

    /// <summary>
    /// Has to stay below the sections, as its initializer reads them.
    /// </summary>
    public static Score Score { get; } =
        new(Tempo, Swing, DoorsOpen, FirstRound, FullFloor, BackRoom, FreshAir, BackInside, HandsUp, LastOrders);

    /// <summary>
    /// A property, not a field, because Congas reads it while the fields above are still being set;
    /// a field down here would be unset by then.
    /// </summary>
    private static Chord Drums => new("A3", "A3 E4");
}
