/*
 * Assembles a whole city from the plan at the given index. Ground surfaces are laid first, from
 * the widest to the most particular, and turned into a mesh; then club, street and car park are
 * built on the site stage and the surroundings on a backdrop stage. Both stages are finished
 * before their nodes join the returned tree, along with camera, light, navigation, saving and
 * tutorial.
 */
using Glowmere.Content.Balance;
using Glowmere.Content.Cities.CarParks;
using Glowmere.Content.Cities.Clubhouse;
using Glowmere.Content.Cities.Neighbourhoods;
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Cities.Streets;
using Glowmere.Content.Models;
using Glowmere.Content.Music;
using Glowmere.Content.Rooms.Dancing;
using Glowmere.Content.Tutorials;
using Glowmere.Engine.Navigation;
using Glowmere.Engine.Physics;
using Glowmere.Game.Club;
using Glowmere.Game.Club.Props;
using Glowmere.Game.Economy.Startup;
using Glowmere.Game.Foundation.Saving;

namespace Glowmere.Content.Cities;

/// <summary>Builds the scene of a city from its plan.</summary>
public static class CityScene
{
    /// <summary>The width of the paving round the club.</summary>
    private const float Apron = 3;

    /// <summary>How far beyond the club lamps still throw light.</summary>
    private const float LampReach = 85;

    /// <summary>
    /// The index must lie within CityPlan.All.
    /// </summary>
    public static Node Build(GameAssets assets, int cityIndex)
    {
        var plan = CityPlan.All[cityIndex];
        var bounds = Area.Around(plan.Watched);
        var world = bounds.Grown(Neighbourhood.Reach + 20);
        var lit = bounds.Grown(LampReach);
        var sightlines = new Sightlines(plan.Watched);
        // The index is the seed, and site and backdrop draw from the same dice. An extra draw
        // anywhere shifts the results of all that is built after it.
        var dice = new Dice(cityIndex);
        var site = new Stage(new Node("Site"), dice) { LitGround = lit };
        var backdrop = new Stage(new Node("Neighbourhood"), dice) { IsBackdrop = true, LitGround = lit };
        var street = new Street(plan);
        var carPark = new CarPark(plan, assets);
        var club = new Club(plan, assets);

        var ground = new Ground();
        // The land covers the whole world and has to come first, since later surfaces replace
        // earlier ones.
        ground.Lay(world, plan.Neighbourhood.Land);
        plan.Neighbourhood.Shape(ground, plan.Colors);
        ground.Lay(plan.Roads.ToWorld(plan.Roads.Street), plan.Colors.Pavement);
        // The halls and forecourt are in world coordinates already, while the road plan's areas
        // need ToWorld. The list serves twice, as pavement and as walkable area.
        var apron = plan.Halls.Append(plan.Forecourt).Select(area => area.Grown(Apron)).ToList();
        foreach (var paved in apron.Concat(plan.Roads.Paving.Select(plan.Roads.ToWorld)))
            ground.Lay(paved, plan.Colors.Pavement);
        foreach (var footway in apron.Concat(plan.Roads.Footways.Select(plan.Roads.ToWorld)))
            site.Node.Add(new WalkableArea(footway));

        street.Lay(ground);
        carPark.Lay(ground);
        // The club goes last, because it cuts the holes for its rooms into what lies there.
        club.Lay(ground);
        // The mesh is made from what has been laid so far, so every Lay belongs above this line.
        ground.Build(backdrop.Mesh, plan.Colors);
        plan.Neighbourhood.Build(backdrop, ground, sightlines, bounds);

        // The club is planned in world coordinates and is built before the stage is moved to the
        // roads' placement.
        club.Build(site);
        using (site.Mesh.At(plan.Roads.Placement))
        {
            // The street comes before the car park, which needs the station as the end of the
            // routes for guests without a car.
            var station = street.Build(site);
            carPark.Build(site, club.WaysOut, station);
        }

        site.Finish();
        backdrop.Finish(new Haze(sightlines, plan.Colors.Sky).Veil);

        var camera = CameraRig.Build(plan.Focus.At(), bounds);

        // The save is loaded as the store wakes, into the rooms, desks and lanes that woke before it.
        return new Node("City")
        {
            new Atmosphere { Background = plan.Colors.Sky, Ambient = plan.Colors.Ambient, Extent = lit },
            new BoxCollider(Bounds.Between(world.Min.At(-1), world.Max.At()), Layers.Ground),
            new NavSurface(),
            new Shadows
            {
                lowPerformance = assets.Settings.LowPerformance,
                shadows = [.. backdrop.Node.FindAll<ContactShadow>().Select(shadow => shadow.Node)],
            },
            camera,
            backdrop.Node,
            site.Node,
            new Node("Save store") { new KelmSaveManager(), new LoadGUI() },
            ClubSound.Muffler(camera, plan.DanceFloor.At() + DanceFloorRoom.Centre),
            TutorialScene.Build(assets),
        };
    }
}
