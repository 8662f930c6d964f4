namespace Glowmere.Content.Screens;

/// <summary>The terms that many screens share.</summary>
public static class Words
{
    public static readonly Term Buy = new("General_Buy");
    public static readonly Term Upgrade = new("Panel_Upgrade");
    public static readonly Term Level = new("Panel_Level");
}
