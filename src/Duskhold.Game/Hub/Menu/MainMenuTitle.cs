namespace Duskhold.Game.Hub;

/// <summary>The main menu's buttons are labelled by their window: the text id is made from the window's name.</summary>
public static class MainMenuTitle
{
    public static string TextId(MainCityWindowEnum window) => $"Main_Text_{window}";

    public static void Show(Label title, MainCityWindowEnum window)
    {
        title.Node.Name = TextId(window);
        title.Text = Language.Instance.GetText(title.Node.Name);
    }
}
