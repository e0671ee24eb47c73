/*
 * Checks how Resources treats a path declared more than once, inside a catalogue declaration and
 * outside it.
 */
namespace Duskhold.Engine.Tests.Scenes;

public class ResourcesTests
{
    [Fact]
    public void TheCatalogueRefusesAPathDeclaredTwiceWhileALaterDeclarationReplacesIt()
    {
        const string Path = "Tests/Resources/Twice";
        var thrown = Assert.Throws<InvalidOperationException>(() =>
            Resources.DeclareCatalogue(() =>
            {
                Resources.Add(Path, () => "first");
                // Backslashes count as slashes, so this is the same path again.
                Resources.Add(Path.Replace('/', '\\'), () => "second");
            })
        );
        Assert.Contains(Path, thrown.Message, StringComparison.Ordinal);

        Resources.Add(Path, () => "staged");
        // The string still loads, so an object under the same path does not displace it.
        Resources.Add(Path, () => new object());
        Assert.Equal("staged", Resources.Load<string>(Path));
    }
}
