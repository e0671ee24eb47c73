// Every project imports these namespaces globally (Directory.Build.targets).
namespace Duskhold.Engine.Animation
{
    /// <summary>
    /// A using directive for a namespace that declares no type fails to compile, so this empty
    /// class keeps the global import valid whatever else the namespace holds.
    /// </summary>
    internal static class Anchor;
}

namespace Duskhold.Engine.Audio
{
    internal static class Anchor;
}

namespace Duskhold.Engine.Graphics
{
    internal static class Anchor;
}

namespace Duskhold.Engine.Input
{
    internal static class Anchor;
}

namespace Duskhold.Engine.Navigation
{
    internal static class Anchor;
}

namespace Duskhold.Engine.Physics
{
    internal static class Anchor;
}

namespace Duskhold.Engine.Routines
{
    internal static class Anchor;
}

namespace Duskhold.Engine.Scenes
{
    internal static class Anchor;
}

namespace Duskhold.Engine.Storage
{
    internal static class Anchor;
}

namespace Duskhold.Engine.Tweens
{
    internal static class Anchor;
}

namespace Duskhold.Engine.UI
{
    /// <summary>
    /// The shared name is legal because each namespace makes it a distinct type.
    /// </summary>
    internal static class Anchor;
}
