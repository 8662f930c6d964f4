/*
 * Turns a choice of clothes and extras into one mesh, modelling body, face and extras in that
 * order, first near and then distant, and handing the distant mesh to the near one's `Build`.
 * Extras therefore run twice.
 */
namespace Glowmere.Content.Models.People.Looks;

/// <summary>The cut of one person: build, clothes, and whatever is worn on top.</summary>
internal sealed record Look(Sleeves Sleeves, Legwear Legwear, params Action<Sculptor>[] Extras)
{
    public bool IsWoman { get; init; }

    public Look With(params Action<Sculptor>[] more) => this with { Extras = [.. Extras, .. more] };

    public Mesh Build() => Model(near: true).Build(Model(near: false).Build());

    private MeshBuilder Model(bool near)
    {
        var sculptor = new Sculptor(new MeshBuilder(), near);
        Body.Model(sculptor, this);
        Face.Model(sculptor, IsWoman);
        foreach (var extra in Extras)
        {
            // Set anew each time, since an extra may have left another bone behind.
            sculptor.Bone = Bone.Head;
            extra(sculptor);
        }

        return sculptor.Mesh;
    }
}
