using Ironlane.Engine;
using Ironlane.Engine.Graphics;

namespace Ironlane.Game.Run.Weapons;

/// <summary>What a gun's level decides, for the car on the road and for the one in the garage alike.</summary>
public static class GunLevels
{
    /// <summary>The paths of the guns' textures, but for the look's number at the end.</summary>
    public const string MainTexturePath = "Texture/Gun/Gun_301000_";
    public const string SubTexturePath = "Texture/Gun/Extragun_301000_";

    /// <summary>Each gun's finish and bullet run through this many looks, and start over.</summary>
    private const int LookCount = 5;
    private const int MainGunModels = 3;
    private const int LevelsPerMainBullet = 4;
    private const int LevelsPerSubPair = 5;
    private const float BaseSpeedFactor = 0.55f;
    private const float SpeedFactorPerLevel = 0.03f;

    /// <summary>The share of its speed, in km/h, at which a car with a main gun of this level covers distance.</summary>
    public static float SpeedFactor(int level) => level * SpeedFactorPerLevel + BaseSpeedFactor;

    public static int MainBullets(int level) => (level - 1) / LevelsPerMainBullet + 1;

    public static int SubPairs(int level) => (level - 1) / LevelsPerSubPair + 1;

    /// <summary>How many barrels the model of a main gun with so many bullets has.</summary>
    public static int Barrels(int bullets) => Math.Min(bullets, MainGunModels);

    public static string BulletName(int level) => $"bullet_{Math.Max(1, Look(level))}";

    public static Texture? MainTexture(int level) =>
        Runtime.Current.Resources.Load<Texture>(MainTexturePath + Look(level));

    public static Texture? SubTexture(int level) =>
        Runtime.Current.Resources.Load<Texture>(SubTexturePath + Look(level));

    /// <summary>0 at level 1, and then 1 to 5 in turn.</summary>
    private static int Look(int level) => (level - 2) % LookCount + 1;
}
