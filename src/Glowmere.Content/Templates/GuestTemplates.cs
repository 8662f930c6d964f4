using Glowmere.Content.Balance;
using Glowmere.Content.Models.People;
using Glowmere.Engine.Navigation;
using Glowmere.Engine.Physics;
using Glowmere.Game.Club;
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Club.PopUps;
using Glowmere.Game.Economy;

namespace Glowmere.Content.Templates;

/// <summary>A template for every body in the crowd.</summary>
public static class GuestTemplates
{
    private const float WalkingSpeed = 3.6f;
    private const float BodyRadius = 0.4f;
    private const float BodyMiddle = 1;

    private static readonly Vector3 EmojiPoint = new(0, 3, 0);
    private static readonly Vector3 MoneyPoint = new(0, 4.2f, 0);

    public static GuestPool Pool(GameAssets assets)
    {
        var colors = World.Current.Load(GuestColors.Build());
        var emojis = World.Current.Load(PopUps.Emojis());
        return new GuestPool { templates = [.. For(Gender.Female, Crowd.Women), .. For(Gender.Male, Crowd.Men)] };

        IEnumerable<Template<Guest>> For(Gender gender, IEnumerable<Mesh> bodies) =>
            bodies.Select(Template<Guest> (body) => () => Build(assets, gender, Crowd.Figure(body), colors, emojis));
    }

    private static Guest Build(GameAssets assets, Gender gender, Figure figure, ClubberColors colors, EmojiVFX emojis)
    {
        figure.Add(new GradientColorShaderHelper { meshRenderer = figure.Body, Colors = colors });
        figure.Add(new SphereCollider(BodyRadius, Layers.Guest, BodyMiddle));
        return figure.Attach(new Guest
        {
            animator = figure.Animator,
            navMeshAgent = figure.Attach(new NavAgent()),
            personAnimations = figure.Animations,
            guestLayer = Layers.Guest,
            gender = gender,
            departmentDataCollection = assets.Departments,
            restroomDataCollection = assets.Restrooms,
            earnMoneyFx = PopUps.Money,
            earnMOneyFxPosition = figure.AddPoint("Money", MoneyPoint),
            emojiFxPosition = figure.AddPoint("Emoji", EmojiPoint),
            guestSpeed = WalkingSpeed,
            emojis = emojis,
            movementUpgrade = assets.Epic.Walking,
            skinsCount = Crowd.Wristbands.Count,
            meshRenderer = figure.Body,
        });
    }
}
