using System.Reflection;
using Duskhold.Playtest;

namespace Duskhold.Journeys;

public sealed class PictureCasesTests
{
    /// <summary>A journey the gallery cannot call takes none of its pictures, so every case must fit its parameters.</summary>
    [Fact]
    public void EveryJourneyInTheGalleryIsCalledWithArgumentsThatFitIt()
    {
        int played = 0;
        foreach (Type suite in typeof(PictureCases).Assembly.GetExportedTypes())
        foreach (MethodInfo journey in suite.GetMethods())
        {
            if (journey.GetCustomAttribute<PicturesAttribute>() is null)
                continue;
            List<object?[]> cases = PictureCases.Of(journey);
            Assert.NotEmpty(cases);
            ParameterInfo[] parameters = journey.GetParameters();
            foreach (object?[] arguments in cases)
            {
                Assert.True(
                    arguments.Length == parameters.Length,
                    $"{suite.Name}.{journey.Name} is given {arguments.Length} arguments for {parameters.Length}"
                );
                for (int i = 0; i < parameters.Length; i++)
                    Assert.IsAssignableFrom(parameters[i].ParameterType, arguments[i]);
                played++;
            }
        }
        // The story's end is pictured from the second of its journey's two rows.
        MethodInfo storyEnd = typeof(Fight).GetMethod(
            nameof(Fight.OnlyTheWinOfTheStorysLastLevelClosesTheStoryOnTheResults)
        )!;
        Assert.Equal(2, PictureCases.Of(storyEnd).Count);
        Assert.True(played > 0);
    }
}
