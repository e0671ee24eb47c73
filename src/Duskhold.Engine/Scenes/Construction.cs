namespace Duskhold.Engine.Scenes;

/// <summary>Keeps new nodes asleep while a template, copy or scene is put together, so hooks see it complete.</summary>
internal static class Construction
{
    private static List<Node>? sleeping;

    /// <summary>Returns whether the new node has to sleep.</summary>
    public static bool Enlist(Node node)
    {
        sleeping?.Add(node);
        return sleeping is not null;
    }

    /// <summary>Builds, then wakes what was built. A build inside another wakes with the outer one.</summary>
    public static void Run(Action build)
    {
        if (sleeping is not null)
        {
            build();
            return;
        }

        List<Node> built = sleeping = [];
        try
        {
            build();
        }
        finally
        {
            sleeping = null;
        }
        Node.Wake(built);
    }
}
