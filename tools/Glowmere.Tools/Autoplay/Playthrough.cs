/*
 * Plays a new game through the guided lessons and then city by city, and turns what it saw into a
 * PacingReport. Play starts with the lessons, since they launch the game, then calls PlayCity
 * until enough cities are done, none is left or the player is stuck. Within a city a loop runs the
 * game, lets the pupil deal with whatever is on screen, and lets a Player spend. Records, looks,
 * errors and the second department's moment gather in fields that span the whole game, so an
 * instance serves one playthrough.
 */
using Glowmere.Content.Balance;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Foundation;
using Glowmere.Game.Interface;
using Glowmere.Tools.Headless;

namespace Glowmere.Tools.Autoplay;

/// <summary>One game from its beginning, on the real simulation, with a diary and the figures of its pace.</summary>
public sealed class Playthrough(HeadlessGame game, TextWriter diary)
{
    public const int FramesPerSecond = 20;

    private const double SecondsBetweenLooks = 1;
    private const double SecondsForGrandOpening = 3;
    private const double SecondsBetweenDiaryLines = 300;
    private const double MostSecondsInOneCity = 10 * 3600;

    private readonly List<CityRecord> cities = [];
    private readonly Looks looks = new();
    private readonly Pupil pupil = new(game);
    private double? secondDepartmentAt;
    private int errors;

    private GameAssets Assets => game.Assets;

    private bool IsGameFinished => !Assets.Prestige.HasNextCity && Assets.Quests.CurrentQuest is null;

    /// <summary>A city ends when the player moves on, and the last one with the last quest.</summary>
    public PacingReport Play(int mostCities)
    {
        game.ThrowsOnError = false;
        var lessons = FollowGuidedLessons();
        // PlayCity adds its record before it plays, so a city in which the player got stuck is
        // still in the report, though it ends the loop.
        while (cities.Count < Math.Min(mostCities, Assets.Prestige.Cities.Count) && PlayCity())
            game.Run(SecondsForGrandOpening);

        // Picks up what was logged after the last look, or during the lessons if no city was
        // played.
        CountErrors();
        var chain = Assets.Quests;
        return new PacingReport(
            [.. cities.Select(city => Minutes(city.Seconds))],
            secondDepartmentAt is { } moment ? Minutes(moment) : null,
            [.. cities.Select(city => Minutes(city.LongestWait))],
            [.. cities.Select(city => Math.Round(city.IncomeOverDisplayed, 3))],
            chain.quests.Count(quest => quest.ID < chain.CurrentQuestId),
            chain.quests.Count,
            errors,
            Minutes(lessons),
            looks.CarParkFull,
            looks.HeldBack);
    }

    private static double Minutes(double seconds) => Math.Round(seconds / 60, 2);

    /// <summary>Plays a new game until the player is left to decide alone, and answers the seconds it took.</summary>
    private double FollowGuidedLessons()
    {
        game.Launch();
        pupil.FollowUntil(() => Pupil.GuidedLessonsAreOver);
        return Time.Now;
    }

    private bool PlayCity()
    {
        var level = Assets.Prestige.Level;
        var player = new Player(Assets);
        // The sum is taken before the new record joins the list: after cities of 3000 and 4500
        // seconds, the third begins at 7500.
        var record = new CityRecord(Assets, began: cities.Sum(city => city.Seconds));
        cities.Add(record);

        var nextLine = 0.0;
        while (Assets.Prestige.Level == level && !IsGameFinished)
        {
            if (record.Seconds > MostSecondsInOneCity)
            {
                Log.Error($"The player is stuck in {Assets.Prestige.CurrentCity.Name}.");
                return false;
            }

            game.Run(SecondsBetweenLooks);
            // This may run the game further by itself, as when the pupil reads a text at 15
            // letters a second.
            pupil.Act();
            // Asked before the player spends, or a look at which the money went would seem one at
            // which nothing could be afforded.
            record.Update(player.CanAffordAnything());

            // Nobody buys through a pop-up, so one that would not close shows as a player who is stuck.
            if (UiEventConstants.Current.UIClosed)
                player.Act(SecondsBetweenLooks, Write);

            CountErrors();
            // Only the first time counts, in whichever city it comes; if it never does, the report
            // holds null.
            if (Assets.Departments[1].IsActive)
                secondDepartmentAt ??= Time.Now;
            if (record.Seconds >= nextLine)
            {
                // A fixed step keeps the lines from drifting: one written at second 302 is
                // followed by one due at 600, not 602.
                nextLine += SecondsBetweenDiaryLines;
                looks.Count(player.Gauges);
                Write(Describe(player.Gauges, record));
            }
        }

        return true;
    }

    private string Describe(Gauges gauges, CityRecord record)
    {
        // A room shown as 3/5/2 has 3 stands, PriceLevel 4 and ProcessingLevel 2.
        var rooms = Assets.Departments.Where(room => room.IsActive)
            .Select(room => $"{room.saveName} {room.CurrentStandsOwned}/{room.PriceLevel + 1}/{room.ProcessingLevel}");
        return $"{Short(Assets.Stats.EarningsPerSec)}/s x {record.TakeRecentShare():F2}, " +
            $"earned {Short(Assets.Money.LifeTimeEarnings)}, {Parking.Current.OccupiedParkingSlotsCount} cars; " +
            $"held back by {Looks.Name(gauges.HoldsBack())}: {gauges}; {string.Join(", ", rooms)}";

        static string Short(double amount) => NumbersTools.FormatShort(amount, decimals: false);
    }

    private void Write(string line) => diary.WriteLine($"{Time.Now / 60,6:F1}  {line}");

    private void CountErrors()
    {
        foreach (var error in game.Log.TakeErrors())
        {
            errors++;
            Write($"error: {error}");
        }
    }
}
