namespace Duskhold.Engine.UI;

/// <summary>Places interface nodes over things in the world.</summary>
public static class WorldToInterface
{
    /// <summary>Moves the node to where the main camera sees the point. Returns whether the point is in front of it.</summary>
    public static bool PlaceOver(this Node node, Vector3 worldPoint)
    {
        if (Camera.Main is not { } camera)
            return false;
        Vector3 pixel = camera.WorldToScreen(worldPoint);
        node.Position = pixel with { Z = 0 };
        return pixel.Z > 0;
    }
}
