/*
 * Builds every template and follows the sound and effect tables to the templates they name,
 * reporting whatever fails to build or resolve.
 */
namespace Duskhold.Game.Tests.Sweep;

public class ResourceRules : ContentSweep
{
    [Fact]
    public void EveryTemplateBuildsAndItsLabelsHaveTexts()
    {
        // Under an inactive node no hook runs, so a template needs none of the scene it is meant for.
        var shelf = new Node();
        shelf.SetActive(false);
        foreach (var path in Resources.PathsOf<Template>().ToList())
        {
            // Catching the exception per template lets the sweep go on to the rest and report each
            // failure with its path.
            var error = Record.Exception(() => CheckLabels(Resources.Instantiate(path, shelf)));
            Holds(error is null, $"{path}: {error}");
        }

        void CheckLabels(Node node)
        {
            // A NamedText label is looked up by its node's name, so that name must be a text id.
            if (node.Get<NamedText>() is not null)
                HasText(node.Name);
            foreach (var child in node.Children)
                CheckLabels(child);
        }
    }

    [Fact]
    public void SoundAndEffectRowsHaveTemplates()
    {
        foreach (var sound in Rows<AudioCfg>("Audios"))
        {
            HasTemplate(sound.Path + sound.Id);
            Holds(sound.MaxNum > 0, sound.Id);
        }
        foreach (var effect in Rows<CommonEffect>("CommonEffects"))
            HasTemplate(effect.Path + effect.Id);
    }
}
