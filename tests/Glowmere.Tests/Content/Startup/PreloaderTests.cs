using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Glowmere.Content.Startup;

namespace Glowmere.Tests.Content.Startup;

public sealed class PreloaderTests
{
    /// <summary>One that did would pass every other test, and fail for good on the preloader's thread.</summary>
    [Fact]
    public void NoStaticOfTheContentNeedsAWorld()
    {
        // A second copy, since other tests have made the statics of the first inside their worlds.
        var content = new AssemblyLoadContext("Fresh").LoadFromAssemblyPath(typeof(Preloader).Assembly.Location);
        Assert.All(
            content.GetTypes().Where(type => !type.ContainsGenericParameters),
            type => RuntimeHelpers.RunClassConstructor(type.TypeHandle));
    }
}
