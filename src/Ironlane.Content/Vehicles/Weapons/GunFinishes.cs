/*
 * Pairs a casing paint with a light for each finish and files a main-gun and a sub-gun texture
 * under its number, counted from 0. Guns draws with the first pair, and Register gets the other
 * looks by exchanging those two paints in the shared palette.
 */
using Ironlane.Content.Modelling;
using Ironlane.Engine.Resources;
using Ironlane.Game.Run.Weapons;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Weapons;

/// <summary>The six paint jobs that the guns cycle through as they are upgraded.</summary>
internal static class GunFinishes
{
    private const float SubGunShade = 0.85f;

    /// <summary>
    /// Must stay above Palette, whose initialiser reads the first entry through Casing and Light.
    /// </summary>
    private static readonly (Paint Casing, Paint Light)[] Finishes =
    [
        (Paint.Glossy("#59637f"), CyanLamp),
        (Paint.Glossy("#3fae52"), Paint.Glowing("#d8ff5c")),
        (Paint.Glossy("#2c7bf2"), Paint.Glowing("#9ff4ff")),
        (Paint.Glossy("#8a4be8"), Paint.Glowing("#ffb3f4")),
        (Paint.Glossy("#f2641e"), Paint.Glowing("#ffe45c")),
        (Gold, Paint.Glowing("#ffffff")),
    ];

    /// <summary>Every paint that a gun may use, as it looks at level 1.</summary>
    public static readonly Palette Palette = new(Casing, Light, Soot, Trim, Carbon, Gunmetal, Steel, Chrome);

    public static int Count => Finishes.Length;
    public static Paint Casing => Finishes[0].Casing;
    public static Paint Light => Finishes[0].Light;

    public static void Register(ResourceLibrary resources)
    {
        foreach (var (number, (casing, light)) in Finishes.Index())
        {
            var lit = Palette.With(Light, light);
            resources.Add(GunLevels.MainTexturePath + number, () => lit.With(Casing, casing).Texture);
            // Same light as the main gun, but a casing shaded by 0.85. The lambda puts off making
            // the texture until it is called.
            resources.Add(GunLevels.SubTexturePath + number, () =>
                lit.With(Casing, casing.Shaded(SubGunShade)).Texture
            );
        }
    }
}
