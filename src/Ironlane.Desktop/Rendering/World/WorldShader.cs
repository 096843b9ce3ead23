/*
 * Feeds the uniforms of one shader program in two steps. Use binds the program, sends the camera,
 * light and fog colour of a viewpoint, and keeps its fog ramp in _fog; Set then sends what differs
 * from draw to draw and picks that ramp or none. Use must therefore come before Set, and again
 * when the viewpoint changes.
 */
using Ironlane.Desktop.Rendering.Gpu;

namespace Ironlane.Desktop.Rendering.World;

/// <summary>One variant of World.glsl and its uniforms.</summary>
internal sealed class WorldShader(ShaderProgram program)
{
    private readonly int _model = program.Locate("model");
    private readonly int _viewProjection = program.Locate("viewProjection");
    private readonly int _uvOffset = program.Locate("uvOffset");
    private readonly int _fogRamp = program.Locate("fogRamp");
    private readonly int _fogColour = program.Locate("fogColour");
    private readonly int _eye = program.Locate("eye");
    private readonly int _towardsSun = program.Locate("towardsSun");
    private readonly int _sunColour = program.Locate("sunColour");
    private readonly int _skyLight = program.Locate("skyLight");
    private readonly int _groundLight = program.Locate("groundLight");
    private readonly int _leastAlpha = program.Locate("leastAlpha");
    private readonly int _dissolved = program.Locate("dissolved");
    private Vector2 _fog;

    public void Use(in Viewpoint view)
    {
        var air = view.Atmosphere;
        // Scale and offset of a line that is 0 at FogStart and 1 at FogEnd: with 20 and 120 it is
        // (0.01, -0.2), so distance 70 gives 0.7 - 0.2 = 0.5.
        _fog = new Vector2(1, -air.FogStart) / (air.FogEnd - air.FogStart);
        program.Use();
        program.Set(_viewProjection, view.ViewProjection);
        program.Set(_eye, view.Eye);
        program.Set(_towardsSun, -air.SunDirection);
        program.Set(_sunColour, air.SunColour.ToVector().AsVector3());
        program.Set(_skyLight, air.SkyLight.ToVector().AsVector3());
        program.Set(_groundLight, air.GroundLight.ToVector().AsVector3());
        program.Set(_fogColour, air.FogColour.ToVector().AsVector3());
    }

    public void Set(Look look, in Matrix4x4 toWorld, Vector2 uvOffset, float dissolved)
    {
        program.Set(_model, toWorld);
        program.Set(_uvOffset, uvOffset);
        // A zero scale and offset keep the ramp at 0 for every distance.
        program.Set(_fogRamp, look.IsFogged ? _fog : Vector2.Zero);
        program.Set(_leastAlpha, look.IsSolid ? 1f : 0f);
        program.Set(_dissolved, dissolved);
    }
}
