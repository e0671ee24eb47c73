namespace Duskhold.Playtest;

/// <summary>A real window that watches played games, for the gallery.</summary>
public interface IOnlooker
{
    /// <summary>The process state has been reset and a game is about to start.</summary>
    void Prepare();

    void BeforeFrame();

    void TakePicture(string name);
}
