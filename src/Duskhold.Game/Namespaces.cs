// Every project imports these namespaces globally (Directory.Build.targets).
namespace Duskhold.Game.Combat
{
    /// <summary>
    /// A C# namespace exists only through what is declared in it, so this empty type keeps the
    /// import valid even where nothing else uses the name. Each Anchor below does the same for its
    /// own namespace.
    /// </summary>
    internal static class Anchor;
}

namespace Duskhold.Game.Data
{
    internal static class Anchor;
}

namespace Duskhold.Game.Economy
{
    internal static class Anchor;
}

namespace Duskhold.Game.Enemies
{
    internal static class Anchor;
}

namespace Duskhold.Game.Framework
{
    internal static class Anchor;
}

namespace Duskhold.Game.Hub
{
    internal static class Anchor;
}

namespace Duskhold.Game.Modes
{
    internal static class Anchor;
}

namespace Duskhold.Game.Services
{
    internal static class Anchor;
}

namespace Duskhold.Game.World
{
    internal static class Anchor;
}
