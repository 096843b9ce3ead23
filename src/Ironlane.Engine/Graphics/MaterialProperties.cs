namespace Ironlane.Engine.Graphics;

/// <summary>Named values by which one renderer departs from its material.</summary>
public sealed class MaterialProperties
{
    /// <summary>The texture in place of the material's.</summary>
    public const string MainTexture = "_MainTex";

    /// <summary>From 0, whole, to 1, burnt away.</summary>
    public const string DissolveThreshold = "_DissolveThreshold";

    /// <summary>The point from which a shadow's fade is measured.</summary>
    public const string ShadowOrigin = "_WorldPos";
    public const string ShadowDirection = "_ShadowProjDir";

    /// <summary>The normal of the plane that takes the shadow, and its distance from the origin.</summary>
    public const string ShadowPlane = "_ShadowPlane";
    public const string ShadowFade = "_ShadowFadeParams";
    public const string ShadowFalloff = "_ShadowFalloff";

    private Dictionary<string, Vector4>? _values;
    private Dictionary<string, Texture?>? _textures;

    public void SetTexture(string name, Texture? texture) => (_textures ??= [])[name] = texture;

    public void SetVector(string name, Vector4 value) => (_values ??= [])[name] = value;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public Texture? GetTexture(string name) => _textures?.GetValueOrDefault(name);

    public Vector4? GetVector(string name) =>
        _values is not null && _values.TryGetValue(name, out var value) ? value : null;

    public float? GetFloat(string name) => GetVector(name)?.X;
}
