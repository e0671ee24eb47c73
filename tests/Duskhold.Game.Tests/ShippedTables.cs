namespace Duskhold.Game.Tests;

/// <summary>A fresh process state with the game's own tables and texts loaded, as the game has them at start.</summary>
public static class ShippedTables
{
    public static void Load()
    {
        ProcessState.Reset();
        Duskhold.Content.ContentCatalog.Register();
        Language.Instance.LanguageInit();
        DataCenter.Instance.Init();
    }
}
