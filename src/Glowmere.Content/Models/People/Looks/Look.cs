namespace Glowmere.Content.Models.People.Looks;

internal enum Sleeves
{
    None,
    Short,
    Long,
}

internal enum Legwear
{
    Trousers,
    Shorts,
    Skirt,
    Dress,
}

/// <summary>The cut of one person: build, clothes, and whatever is worn on top, hair first.</summary>
internal sealed record Look(Sleeves Sleeves, Legwear Legwear, params Action<Sculptor>[] Extras)
{
    public bool IsWoman { get; init; }

    /// <summary>The sleeves belong to the shirt, as under a waistcoat.</summary>
    public bool ShirtSleeves { get; init; }

    public Mesh Build() => Model(near: true).Build(Model(near: false).Build());

    private MeshBuilder Model(bool near)
    {
        var sculptor = new Sculptor(new MeshBuilder(), near);
        Body.Model(sculptor, this);
        Face.Model(sculptor, IsWoman);
        foreach (var extra in Extras)
        {
            sculptor.Bone = Bone.Head;
            extra(sculptor);
        }

        return sculptor.Mesh;
    }
}
