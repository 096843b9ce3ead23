// Copies the drawn world to the screen. With SMOOTH_EDGES it also softens stair-steps, by blending along any edge it
// finds: on a software renderer that costs a fraction of what multisampling does. The world's blend is scaled by a
// strength, which fades the smoothing out and in as the quality stops or starts it. With OVER it lays the kept picture
// of the UI over the world in the same pass, as blending it would, which saves the window a second full pass. With BARE
// it rounds the world as OVER does, for the rows where the UI's picture is clear and need not be read. With SHOWCASE it
// smooths a showcase drawn without samples into its own picture instead: the corner of the texture that the showcase
// was drawn in, its ground's transparency and all, as multisampling would have left it.

PASSED vec2 uv;

#ifdef VERTEX
layout(location = 0) in vec2 corner;

#ifdef SHOWCASE
// The corner that was drawn in, in widths of the texture.
uniform vec2 extent;
#endif

void main()
{
#ifdef SHOWCASE
    uv = corner * extent;
#else
    uv = corner;
#endif
    gl_Position = vec4(corner * 2.0 - 1.0, 0, 1);
}
#endif

#ifdef FRAGMENT
uniform sampler2D world;
uniform vec2 texel;
#ifdef OVER
uniform sampler2D ui;
#endif
#ifndef SHOWCASE
uniform float strength;
#endif

const float Sensitivity = 6.0;
const float MostBlend = 0.62;

out vec4 result;

#ifdef SHOWCASE
uniform vec2 extent;

// Premultiplied colour with its opacity, which is smoothed along with it: a step between the showcase and its clear
// ground is an edge too. The corner's last texels stand in for those beyond it, which hold whatever was drawn before.
#define Colour vec4

vec4 at(float x, float y)
{
    return textureLod(world, clamp(uv + vec2(x, y) * texel, texel * 0.5, extent - texel * 0.5), 0.0);
}

float contrast(vec4 a, vec4 b)
{
    return dot(abs(a - b), vec4(0.4, 0.45, 0.15, 0.5));
}
#else
#define Colour vec3

vec3 at(float x, float y)
{
    return textureLod(world, uv + vec2(x, y) * texel, 0.0).rgb;
}

float contrast(vec3 a, vec3 b)
{
    return dot(abs(a - b), vec3(0.4, 0.45, 0.15));
}
#endif

void main()
{
    Colour centre = at(0, 0);
#ifdef SMOOTH_EDGES
    Colour left = at(-1, 0), right = at(1, 0), below = at(0, -1), above = at(0, 1);
    Colour row = (left + right) * 0.5, column = (below + above) * 0.5;
    float acrossRow = contrast(left, centre) + contrast(right, centre);
    float acrossColumn = contrast(below, centre) + contrast(above, centre);
    // A pixel that differs from both its row and its column is the corner of a step: it leans to the calmer of the two.
    Colour along = mix(row, column, (acrossRow + 0.001) / (acrossRow + acrossColumn + 0.002));
    float blend = min(min(acrossRow, acrossColumn) * Sensitivity, MostBlend);
#ifndef SHOWCASE
    blend *= strength;
#endif
    centre = mix(centre, along, blend);
#endif
#ifdef OVER
    // The world is rounded to the window's eight bits first, as it would be before the UI was blended over it.
    vec4 over = textureLod(ui, uv, 0.0);
    centre = over.rgb + floor(centre * 255.0 + 0.5) / 255.0 * (1.0 - over.a);
#elif defined(BARE)
    centre = floor(centre * 255.0 + 0.5) / 255.0;
#endif
#ifdef SHOWCASE
    result = centre;
#else
    result = vec4(centre, 1);
#endif
}
#endif
