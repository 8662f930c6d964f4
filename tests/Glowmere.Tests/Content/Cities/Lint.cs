namespace Glowmere.Tests.Content.Cities;

/// <summary>Collects every unmet need, so that one run tells an author all that is wrong.</summary>
internal abstract class Lint
{
    private readonly SortedSet<string> unmet = [];

    public IReadOnlyCollection<string> Run()
    {
        Check();
        return unmet;
    }

    protected abstract void Check();

    protected void Need(bool isMet, string need)
    {
        if (!isMet)
            unmet.Add(need);
    }
}
