/*
 * Holds the shared paints in three finishes, matte, glossy and glowing, for use by name through a
 * static using. Each is created once and read by many parts, so changing one recolours every
 * vehicle that uses it. Bodywork combines a car's own paint with Trim sills and leaves out the
 * underside.
 */
using Ironlane.Content.Modelling;

namespace Ironlane.Content.Vehicles.Parts;

/// <summary>The materials that all vehicles share, so that they look like one range of toys.</summary>
internal static class Swatches
{
    /// <summary>
    /// Used where a surface should read as depth or shade: pipe bores, wheel wells, grilles and the
    /// car's shadow.
    /// </summary>
    public static readonly Paint Soot = Paint.Matte("#0b0c14");
    public static readonly Paint Rubber = Paint.Matte("#23252f");
    public static readonly Paint Trim = Paint.Matte("#272b3d");
    public static readonly Paint Carbon = Paint.Glossy("#1d2030");
    public static readonly Paint Gunmetal = Paint.Glossy("#434b63");
    public static readonly Paint Steel = Paint.Glossy("#7f89a3");
    public static readonly Paint Chrome = Paint.Glossy("#d3dbec");
    public static readonly Paint White = Paint.Glossy("#f6f7fb");
    public static readonly Paint Gold = Paint.Glossy("#ffc233");
    public static readonly Paint Hazard = Paint.Glossy("#ffd21f");
    public static readonly Paint Glass = Paint.Glossy("#183759");
    /// <summary>
    /// Coachwork.Glints lays this over cabin windows, which are Glass by default, so the two need
    /// to stay distinct.
    /// </summary>
    public static readonly Paint Glint = Paint.Glossy("#3d76a8");
    public static readonly Paint Headlamp = Paint.Glowing("#fff4c9");
    public static readonly Paint RedLamp = Paint.Glowing("#ff3040");
    public static readonly Paint AmberLamp = Paint.Glowing("#ffab24");
    public static readonly Paint BlueLamp = Paint.Glowing("#2f8bff");
    public static readonly Paint CyanLamp = Paint.Glowing("#3fe6ff");
    public static readonly Paint MagentaLamp = Paint.Glowing("#ff35a6");

    /// <summary>Body paint over dark sills, with no floor.</summary>
    public static Coat Bodywork(Paint paint) => new(paint, Sill: Trim, Underside: Paint.None);
}
