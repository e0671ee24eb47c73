namespace Duskhold.Tools.Gallery;

/// <summary>Stages one picture in a fresh process state. It is saved when the staging returns, unless it saved its own.</summary>
/// <param name="Name">The picture's path under artifacts/gallery, such as "roles/lineup".</param>
public sealed record Shot(string Name, Action<Studio> Stage);
