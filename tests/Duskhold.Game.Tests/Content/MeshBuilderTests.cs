/*
 * Builds each solid twice, once plain and once mirrored, and compares the enclosed volume with one
 * worked out by hand. The theory takes its names from the keys of the same dictionary that holds
 * the builders, so a new entry is tested without further wiring.
 */
using Duskhold.Content.Models;

namespace Duskhold.Game.Tests.Content;

public class MeshBuilderTests
{
    /// <summary>
    /// An L shape: a 2 by 2 square less a 1 by 1 corner has area 3, so a depth of 2 gives volume 6.
    /// </summary>
    private static readonly Vector2[] ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Round shapes use four sides to keep the sums exact: a square of radius r has area 2r², so
    /// the tube is (8 - 2) * 1 = 6 and the limb 2 * 5 = 10. The bevelled box loses about 0.12 along
    /// its twelve edges, less the overlap at the corners.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> solids = new()
    {
        ["box"] = (m => m.Box(default, new(1, 2, 3)), 6),
        ["bevelled box"] = (m => m.Box(default, new(2, 2, 2), bevel: 0.1f), 7.885f),
        ["wedge"] = (m => m.Wedge(default, new(1, 2, 3)), 3),
        ["beam"] = (m => m.Beam(default, new(3, 0, 0), 1), 3),
        ["limb"] = (m => m.Limb(default, new(0, -3, 4), 1, sides: 4), 10),
        ["sphere"] = (m => m.Sphere(default, 1, sides: 4, rings: 2), 4 / 3f),
        ["tube"] = (m => m.Tube(default, 2, 1, 1, sides: 4), 6),
        ["concave profile"] = (m => m.Profile(default, 2, ell), 6),
        ["reversed plan"] = (m => m.Extrude(default, 2, [.. Enumerable.Reverse(ell)]), 6),
    };

    public static TheoryData<string> Names => [.. solids.Keys];

    // A hole or an inward face changes the signed volume, the more so away from the origin.
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwardsOnBothSidesOfAMirror(string name)
    {
        var m = new MeshBuilder();
        using (m.At(3, 2, 1, yaw: 30))
            m.Mirror(() => solids[name].Build(m));

        // Every three vertices form a triangle, which adds the signed volume of its tetrahedron to
        // the origin. A mirrored copy with its winding left unreversed would cancel the first: 6 -
        // 6 instead of 12 for the box.
        var volume = m.ToVertices()
            .Chunk(3)
            .Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position)) / 6);
        Assert.Equal(2 * solids[name].Volume, volume, 0.01f);
    }
}
