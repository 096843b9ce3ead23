// Everything in the world. With LIT, a swatch's alpha is its finish: 0 glowing, a half glossy, 1 matte.
// Without, the result is premultiplied, and a tint with no alpha adds light. DISSOLVE burns a surface away.
// Lit models are faceted and each facet takes one swatch of its palette, so the whole of a lit colour is worked out at
// the corners: the light changes across a facet only as the corners' do, and the pixels in between cost next to nothing.

#ifdef LIT
PASSED vec4 paintAndFog;
#else
PASSED vec3 uvAndFog;
PASSED vec4 tint;
#endif
#ifdef DISSOLVE
PASSED vec3 grain;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;

uniform mat4 model;
uniform mat4 viewProjection;
uniform vec2 uvOffset;
uniform vec2 fogRamp; // from world z to fog: factor, then offset
uniform vec3 eye;
uniform vec3 towardsSun;
uniform vec3 sunColour;
uniform vec3 skyLight;
uniform vec3 groundLight;
#ifdef LIT
uniform sampler2D mainTexture;
#endif

const float Highlight = 0.5;
const float HighlightTightness = 28.0;
const float Rim = 0.4;
const float GrainsPerUnit = 13.0;

void main()
{
    vec4 world = model * vec4(position, 1);
    gl_Position = viewProjection * world;
    float fogDepth = world.z * fogRamp.x + fogRamp.y;
#ifdef LIT
    vec3 facing = normalize(mat3(model) * normal);
    vec3 towardsEye = normalize(eye - world.xyz);
    float glint = pow(max(dot(facing, normalize(towardsEye + towardsSun)), 0.0), HighlightTightness);
    float grazing = 1.0 - abs(dot(facing, towardsEye));
    vec3 light = mix(groundLight, skyLight, facing.y * 0.5 + 0.5) + sunColour * max(dot(facing, towardsSun), 0.0);
    vec3 shine = sunColour * (glint * Highlight) + skyLight * (grazing * grazing * grazing * Rim);
    vec4 swatch = textureLod(mainTexture, uv + uvOffset, 0.0);
    float finish = swatch.a * 2.0 - 1.0;
    vec3 lit = swatch.rgb * colour.rgb * mix(light, vec3(1), max(-finish, 0.0)) + shine * (1.0 - abs(finish));
    paintAndFog = vec4(lit, fogDepth);
#else
    uvAndFog = vec3(uv + uvOffset, fogDepth);
    tint = colour;
#endif
#ifdef DISSOLVE
    grain = position * GrainsPerUnit;
#endif
}
#endif

#ifdef FRAGMENT
#ifndef LIT
uniform sampler2D mainTexture;
#endif
uniform vec3 fogColour;
uniform float leastAlpha;
uniform float dissolved;

const vec3 Ember = vec3(1.0, 0.62, 0.16);
const float EmberWidth = 0.12;

out vec4 result;

void main()
{
#ifdef LIT
    result = vec4(paintAndFog.rgb, 1);
    float fogDepth = paintAndFog.w;
#else
    vec4 texel = textureLod(mainTexture, uvAndFog.xy, 0.0);
    result = vec4(texel.rgb, 1) * max(texel.a, leastAlpha) * tint;
    float fogDepth = uvAndFog.z;
#endif
#ifdef DISSOLVE
    float left = 0.5 + dot(sin(grain + 1.7 * sin(grain.yzx * 0.83)), vec3(1.0 / 6.0)) - dissolved;
    if (left <= 0.0)
        discard;
    result.rgb = mix(result.rgb, Ember, step(left, EmberWidth));
#endif
    // Eased at both ends, so the land thickens into the fog and meets it where it closes without a crease.
    float fog = smoothstep(0.0, 1.0, fogDepth);
    result.rgb = mix(result.rgb, fogColour * result.a, fog);
}
#endif
