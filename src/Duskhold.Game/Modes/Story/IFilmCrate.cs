namespace Duskhold.Game.Modes;

/// <summary>A supply crate that can serve a story level: told its scene root, it reports its opening to the referee.</summary>
public interface IFilmCrate
{
    void SetFilmEnv(FilmEnv env);
}
