using System.Reflection;
using Duskhold.Journeys;
using Duskhold.Playtest;

namespace Duskhold.Tools.Gallery;

/// <summary>Plays the journeys that are marked <see cref="PicturesAttribute"/> in front of the real window.</summary>
public sealed class JourneyGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
        from type in Assembly.Load("Duskhold.Journeys").GetExportedTypes()
        from method in type.GetMethods()
        let pictures = method.GetCustomAttribute<PicturesAttribute>()
        where pictures is not null
        select new Shot(pictures.Name, studio => Play(method, studio));

    private static void Play(MethodInfo journey, Studio studio)
    {
        PlayedGame.Onlooker = new StudioOnlooker(studio);
        try
        {
            // The invoker rethrows a journey's own failure rather than wrapping it.
            MethodInvoker invoker = MethodInvoker.Create(journey);
            foreach (object?[] arguments in PictureCases.Of(journey))
            {
                // Each case on a suite of its own, as the test runner gives it.
                object? suite = Activator.CreateInstance(journey.ReflectedType!);
                using (suite as IDisposable)
                    invoker.Invoke(suite, arguments.AsSpan());
            }
        }
        finally
        {
            PlayedGame.Onlooker = null;
        }
    }
}
