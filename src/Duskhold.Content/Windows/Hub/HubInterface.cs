using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The hub's canvas and router. Each window adds itself from its own content pack.</summary>
public sealed class HubInterface : IContentPack
{
    private static readonly List<(HubDepth Depth, Func<Component> Build)> parts = [];

    /// <summary>Declares a panel or window of the hub. Parts are built, woken and drawn in order of depth.</summary>
    public static void Add(HubDepth depth, Func<Component> build) => parts.Add((depth, build));

    /// <summary>
    /// Declares a routed window. Its root covers the screen and stays active, so that it hears events; the body is
    /// its first child and starts hidden.
    /// </summary>
    public static void AddWindow<T>(MainCityWindowEnum id, Func<T, Component> body, HubDepth depth = HubDepth.Windows)
        where T : BaseWindow, new() =>
        Add(depth, () => new T { windowType = id }.Driving(window => Layer(body(window).Hidden())));

    public void Register() => AddWidget(GameRoot.HubInterface, Build);

    // The router sits on the root, so it is listening before any window announces itself.
    private static Canvas Build() =>
        Surface(0, parts.OrderBy(part => part.Depth).Select(part => part.Build()).ToArray())
            .With(new MainCity())
            .With(new UIMainCity { fogClolor = [Color.Hex(0x141B2E), Color.Hex(0x1D1A30), Color.Hex(0x12222B)] });
}
