using Duskhold.Content.Models;

namespace Duskhold.Content.Scenes;

// The scenery's picture on the map.
public sealed partial class Scenery
{
    private void BuildMap(Node root)
    {
        var solids = new List<Solid>();
        foreach (var key in order)
            solids.AddRange(chunks[key].Solids);
        MapPlan.Draw(root, solids);
    }
}
