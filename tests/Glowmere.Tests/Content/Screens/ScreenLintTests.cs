using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Glowmere.Content;
using Glowmere.Content.Screens;
using Glowmere.Content.Texts;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Tools.Staging;

namespace Glowmere.Tests.Content.Screens;

public sealed class ScreenLintTests
{
    public static TheoryData<string> States => [.. PanelTour.States];

    [Theory]
    [MemberData(nameof(States))]
    public void EveryPanelCanBeRead(string state)
    {
        using var game = PanelTour.Launch(state);
        var problems = new List<string>();

        PanelTour.Visit(
            game, screen => problems.AddRange(ScreenLint.Problems(game).Select(problem => $"{screen} {problem}")));

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void EveryStepOfTheWayToTheNextCityCanBeRead() =>
        ProgressTour.Visit((game, _) => Assert.Empty(ScreenLint.Problems(game)));

    [Fact]
    public void EveryOfferCanBeRead() => OfferTour.Visit((game, _) => Assert.Empty(ScreenLint.Problems(game)));

    [Fact]
    public void EveryTermHasItsTextAndEveryIconItsDrawing()
    {
        using var game = new HeadlessGame { Settings = new() { DevMode = true } }.Launch(Stages.Full(5));
        var pictures = SceneLoader.Roots.SelectMany(root => root.Tree()).OfType<Picture>();
        var authored = SceneLoader.FindAll<Component>()
            .SelectMany(
                component => component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public),
                (owner, field) => field.GetValue(owner))
            .Concat(pictures.Select(picture => (object?)picture.Sprite))
            .ToList();
        var terms = authored.OfType<Term>().Select(term => term.Key).Concat(NamedInCode(nameof(Term)));
        var icons = authored.OfType<Sprite>().Concat(Art.Library.SpriteTags.Values).Select(sprite => sprite.Name)
            .Concat(NamedInCode(nameof(Sprite)));
        var drawings = Resources.In("Icons").Select(file => Path.GetFileNameWithoutExtension(file)).ToList();

        Assert.Empty(terms.Except(Languages.All[0].Texts.Keys));
        Assert.Empty(icons.Except(drawings));
        Assert.All(drawings, name => Assert.False(Art.Library.PictureOf(new Sprite(name)).CullRect.IsEmpty));
    }

    /// <summary>Many texts and icons are only asked for in one branch of a panel, which no tour may reach.</summary>
    private static List<string> NamedInCode(string type, [CallerFilePath] string thisFile = "")
    {
        var sources = Path.Combine(thisFile, "../../../../../src");
        var names = Directory.EnumerateFiles(Path.GetFullPath(sources), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file =>
                Regex.Matches(File.ReadAllText(file), $"""(?:new {type}|\b{type} \w+ = new)\("([^"]+)"\)"""))
            .Select(match => match.Groups[1].Value)
            .ToList();
        Assert.NotEmpty(names);
        return names;
    }
}
