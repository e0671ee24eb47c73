/*
 * Builds the mesh of each field prop out of simple solids, chosen by the kind's name through Of.
 * Each builder lights one part of its prop with its own entry in Marks, the same colour that
 * PickupPack gives to the light and the map mark, so a change there recolours all three. Nothing
 * is kept between calls: a call to Of builds a new mesh.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>The six field props, each a recognisable thing in a colour of its own, and each lightly glowing.</summary>
public static class PropModels
{
    /// <summary>The colour of each kind's glow and minimap mark: batteries, grenades, drugs, food, drinks, ammunition.</summary>
    public static readonly Color[] Marks =
    [
        Rgb(0x7FE3FF),
        Rgb(0xB6D16A),
        Rgb(0xFF6B6B),
        Rgb(0xFFB347),
        Rgb(0x6BCBFF),
        Rgb(0xF5D76E),
    ];

    /// <summary>
    /// The match is exact and case-sensitive, on the text of the enum value. A name not listed
    /// falls through to the ammunition box instead of failing.
    /// </summary>
    public static Mesh Of(string kind) =>
        kind switch
        {
            "Battery" => Battery(),
            "Grenade" => Grenade(),
            "Drug" => Drug(),
            "Food" => Food(),
            "Drink" => Drink(),
            _ => Ammo(),
        };

    private static Mesh Battery()
    {
        var m = new MeshBuilder(21);
        // Cylinders stand upright, so the frame is pitched by 90 degrees to lay the battery down.
        // Along its length the case runs from -0.3 to 0.2, where the terminal begins.
        using (m.At(0, 0.12f, 0, pitch: 90))
        {
            m.Paint(Charcoal).Cylinder(new(0, -0.3f, 0), 0.15f, 0.5f, 8);
            m.Glow(Marks[0], 0.7f).Cylinder(new(0, -0.05f, 0), 0.155f, 0.16f, 8);
            m.Paint(Silver).Cylinder(new(0, 0.2f, 0), 0.07f, 0.08f, 6);
        }
        return m.Build();
    }

    private static Mesh Grenade()
    {
        var m = new MeshBuilder(22);
        m.Mottle(0.08f)
            .Paint(Olive.Shade(0.9f))
            .Sphere(new(0, 0.24f, 0), new Vector3(0.19f, 0.24f, 0.19f), 7, 4, 0.02f);
        m.Paint(Gunmetal)
            .Cylinder(new(0, 0.44f, 0), 0.08f, 0.1f, 6)
            .Beam(new(0.06f, 0.5f, 0), new(0.12f, 0.22f, 0.02f), 0.04f, 0.06f);
        m.Glow(Marks[1], 0.6f).Tube(new(0, 0.55f, 0.07f), 0.06f, 0.04f, 0.02f, 6);
        return m.Build();
    }

    private static Mesh Drug()
    {
        var m = new MeshBuilder(23);
        // The body is 0.42 deep, so its faces lie at 0.21. Crosses centred at 0.212 and 0.01 thick
        // reach 0.217 and stand just proud. Their bars run from 0.13 to 0.21 and from 0.06 to
        // 0.28, both centred on half the body's height, 0.17.
        m.Paint(White).Block(default, new(0.56f, 0.34f, 0.42f), bevel: 0.04f);
        m.Paint(Gunmetal).Beam(new(-0.12f, 0.34f, 0), new(0.12f, 0.34f, 0), 0.05f, 0.06f);
        // A red cross on both faces and the lid, so that it reads from any side.
        foreach (float face in (float[])[0.212f, -0.212f])
            m.Glow(Marks[2], 0.9f)
                .Block(new(0, 0.13f, face), new(0.26f, 0.08f, 0.01f))
                .Block(new(0, 0.06f, face), new(0.08f, 0.22f, 0.01f));
        // These tiles still use the red glow set in the loop, and lie 0.005 above the lid so that
        // the surfaces do not coincide.
        m.Tile(new(0.14f, 0.345f, 0), 0.18f, 0.06f).Tile(new(0.14f, 0.345f, 0), 0.06f, 0.18f);
        return m.Build();
    }

    private static Mesh Food()
    {
        var m = new MeshBuilder(24);
        m.Paint(Silver).Cylinder(default, 0.17f, 0.4f, 9);
        // Each band is slightly wider than what it wraps, 0.17 then 0.175 then 0.178; equal radii
        // would put the surfaces in the same place.
        m.Glow(Marks[3], 0.6f).Cylinder(new(0, 0.08f, 0), 0.175f, 0.24f, 9);
        m.Paint(Red).Cylinder(new(0, 0.16f, 0), 0.178f, 0.06f, 9);
        using (m.At(0.3f, 0, 0.05f, 30))
            m.Paint(Rgb(0xC49A62)).Block(default, new(0.22f, 0.1f, 0.3f), bevel: 0.02f);
        return m.Build();
    }

    private static Mesh Drink()
    {
        var m = new MeshBuilder(25);
        // The pairs are radius and height, from the base up to the neck. The cap starts at 0.56,
        // below the neck's end at 0.58, so no gap shows.
        m.Glow(Marks[4], 0.5f).Lathe(default, 8, new(0.14f, 0), new(0.15f, 0.38f), new(0.07f, 0.5f), new(0.05f, 0.58f));
        m.Paint(Blue).Cylinder(new(0, 0.56f, 0), 0.06f, 0.07f, 6);
        m.Paint(White).Cylinder(new(0, 0.15f, 0), 0.155f, 0.14f, 8);
        return m.Build();
    }

    private static Mesh Ammo()
    {
        var m = new MeshBuilder(26);
        m.Mottle(0.06f).Paint(Olive.Shade(0.75f)).Block(default, new(0.62f, 0.3f, 0.34f), bevel: 0.03f);
        m.Paint(Gunmetal)
            .Block(new(0, 0.3f, 0), new(0.64f, 0.05f, 0.36f))
            .Beam(new(-0.1f, 0.38f, 0), new(0.1f, 0.38f, 0), 0.04f);
        m.Glow(Marks[5], 0.7f)
            .Block(new(0, 0.1f, 0.172f), new(0.4f, 0.08f, 0.01f))
            .Block(new(0, 0.1f, -0.182f), new(0.4f, 0.08f, 0.01f));
        // Three rounds stand beside the box at z -0.1, 0 and 0.1. Each tip starts at 0.2, where
        // its case ends.
        for (int i = 0; i < 3; i++)
        {
            using (m.At(0.42f, 0, -0.1f + i * 0.1f, pitch: 0))
                m.Paint(Brass)
                    .Cylinder(default, 0.035f, 0.2f, 6)
                    .Paint(Rgb(0xB87333))
                    .Cone(new(0, 0.2f, 0), 0.035f, 0.07f, 6);
        }
        return m.Build();
    }
}
