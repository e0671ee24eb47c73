/*
 * Records the life cycle of a component for scene tests: each overridden hook passes its name to
 * Note, which adds a line to Trail.
 */
namespace Duskhold.Engine.Tests.Scenes;

/// <summary>Writes each of its hooks into a shared trail.</summary>
internal sealed class Probe : Component
{
    public List<string> Trail = [];
    public Node? Link;
    public Probe[] Friends = [];
    public Action<string>? Heard;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        // The entry goes in before Heard runs, so a handler that reads Trail finds its own hook
        // already there.
        Trail.Add($"{Node.Name}.{hook}");
        Heard?.Invoke(hook);
    }
}
