/*
 * Lines up guests, staff and vehicles in rows and photographs them from the front, from the back
 * and at the resting zoom. People and Vehicles build the nodes, Rows places and turns them under
 * one stage node, and Studio.Show puts that stage into a fresh world. The nodes are built anew for
 * each use, since Rows writes the position into the node itself and one that stood in two places
 * would end up in the last.
 */
using Glowmere.Content.Models;
using Glowmere.Content.Models.People;
using Glowmere.Content.Models.Vehicles;
using Glowmere.Content.Templates;
using Glowmere.Game.Club.Guests;

namespace Glowmere.Tools.Shots.Sets;

/// <summary>Line-ups of the guests, the staff and the vehicles, from close by and at the resting zoom.</summary>
internal sealed class PeopleShots : ShotSet
{
    private const float FacingCamera = 225;

    /// <summary>
    /// Both directions have length 1 and are at right angles, so pitch and depth are true distances
    /// on the floor.
    /// </summary>
    private static readonly Vector3 Across = Vector3.Normalize(new(1, 0, -1));
    private static readonly Vector3 Away = Vector3.Normalize(new(1, 0, 1));

    public override string Name => "people";

    public static Figure Guest(Mesh body)
    {
        var figure = Crowd.Figure(body);
        figure.Add(new GradientColorShaderHelper { meshRenderer = figure.Body, Colors = GuestColors.Build() });
        return figure;
    }

    public override void Take(Studio studio)
    {
        studio.Show(Rows(2, 4, People(), FacingCamera - 15), 5.4f).Run(0.3f);
        studio.Save("front", 1600, 900);
        studio.Show(Rows(2, 4, People(), 10), 5.4f).Run(0.3f);
        studio.Save("back", 1600, 900);
        studio.Show(Rows(5, 9, [.. Vehicles().Chunk(4)], 180), 7);
        studio.Save("vehicles", 1600, 900);

        studio.Show(Rows(3, 6, [.. People(), .. People(), .. Vehicles().Chunk(4).Select(Spaced)], 180), 25).Run(0.3f);
        studio.Save("resting-zoom");
    }

    private static Node[][] People() =>
    [
        [.. Crowd.Women.Select(Guest)],
        [.. Crowd.Men.Select(Guest)],
        [.. Enumerable.Range(0, 4).Select(Staff.Bouncer), .. Enumerable.Range(0, 3).Select(Staff.Barman)],
        [Staff.Dj(), Staff.Dj(special: true), Staff.Manager(), Staff.Manager(special: true)],
    ];

    private static IEnumerable<Node> Vehicles() => Cars.All.Append(Cars.Saloon).Append(Coach.Mesh).Select((mesh, i) =>
    {
        var node = new Node { new ContactShadow(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) };
        // The cast comes before the division, so the offset is a fraction of the palette: with 8
        // paints, vehicle 3 gets 0.375. Whole numbers would give 0 until the index reached the
        // count.
        var paint = new Material { GradientTex = Cars.Paints }.Set(
            ShaderProperty.OffsetX, (float)i / Cars.Paints.Count);
        // Emission alternates between 1 for even and 0 for odd vehicles. The sixth mesh is turned
        // inside its node, so its half turn adds to the yaw that Rows gives the node.
        node.AddMoving(mesh, material: paint.Set(ShaderProperty.EmissionPower, 1 - i % 2), yaw: i == 5 ? 180 : 0);
        return node;
    });

    /// <summary>
    /// An empty node after each vehicle doubles the distance: at a pitch of 3, vehicles stand 6
    /// apart.
    /// </summary>
    private static Node[] Spaced(Node[] row) => [.. row.SelectMany(node => new[] { node, [] })];

    /// <summary>Rows across the screen, the first one farthest away.</summary>
    private static Node Rows(float pitch, float depth, Node[][] rows, float yaw)
    {
        var stage = new Node();
        foreach (var (row, nodes) in rows.Index())
        {
            foreach (var (column, node) in nodes.Index())
            {
                // Centres the grid on the origin: four nodes get x = -1.5, -0.5, 0.5 and 1.5, and
                // the first of four rows gets z = 1.5.
                var (x, z) = (column - (nodes.Length - 1) / 2f, (rows.Length - 1) / 2f - row);
                node.LocalPosition = Across * pitch * x + Away * depth * z;
                node.LocalRotation = Rotations.Yaw(yaw);
                stage.Add(node);
            }
        }

        return stage;
    }
}
