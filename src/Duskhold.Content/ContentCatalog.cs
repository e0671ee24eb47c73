/*
 * Finds the concrete IContentPack types by reflection and hands Resources a callback that creates
 * each one, non-public constructors included, and calls its Register.
 */
namespace Duskhold.Content;

/// <summary>Registers every <see cref="IContentPack"/> of this assembly, once a process.</summary>
public static class ContentCatalog
{
    private static bool registered;

    public static void Register()
    {
        if (registered)
            return;
        registered = true;
        // The ordinal sort gives the packs a fixed order, whatever order reflection returns.
        IEnumerable<Type> packs = typeof(ContentCatalog)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IContentPack)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
        Resources.DeclareCatalogue(() =>
        {
            foreach (Type pack in packs)
                ((IContentPack)Activator.CreateInstance(pack, nonPublic: true)!).Register();
        });
    }
}
