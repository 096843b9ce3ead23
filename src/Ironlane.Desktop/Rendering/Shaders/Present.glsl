// Copies the drawn world to the screen. With SMOOTH_EDGES it also softens stair-steps, by blending along any edge it
// finds: on a software renderer that costs a fraction of what multisampling does. With OVER it lays the kept picture of
// the UI over the world in the same pass, as blending it would, which saves the window a second full pass. With BARE
// it rounds the world as OVER does, for the rows where the UI's picture is clear and need not be read.

PASSED vec2 uv;

#ifdef VERTEX
layout(location = 0) in vec2 corner;

void main()
{
    uv = corner;
    gl_Position = vec4(corner * 2.0 - 1.0, 0, 1);
}
#endif

#ifdef FRAGMENT
uniform sampler2D world;
uniform vec2 texel;
#ifdef OVER
uniform sampler2D ui;
#endif

const float Sensitivity = 6.0;
const float MostBlend = 0.62;

out vec4 result;

vec3 at(float x, float y)
{
    return textureLod(world, uv + vec2(x, y) * texel, 0.0).rgb;
}

float contrast(vec3 a, vec3 b)
{
    return dot(abs(a - b), vec3(0.4, 0.45, 0.15));
}

void main()
{
    vec3 centre = at(0, 0);
#ifdef SMOOTH_EDGES
    vec3 left = at(-1, 0), right = at(1, 0), below = at(0, -1), above = at(0, 1);
    vec3 row = (left + right) * 0.5, column = (below + above) * 0.5;
    float acrossRow = contrast(left, centre) + contrast(right, centre);
    float acrossColumn = contrast(below, centre) + contrast(above, centre);
    // A pixel that differs from both its row and its column is the corner of a step: it leans to the calmer of the two.
    vec3 along = mix(row, column, (acrossRow + 0.001) / (acrossRow + acrossColumn + 0.002));
    centre = mix(centre, along, min(min(acrossRow, acrossColumn) * Sensitivity, MostBlend));
#endif
#ifdef OVER
    // The world is rounded to the window's eight bits first, as it would be before the UI was blended over it.
    vec4 over = textureLod(ui, uv, 0.0);
    centre = over.rgb + floor(centre * 255.0 + 0.5) / 255.0 * (1.0 - over.a);
#elif defined(BARE)
    centre = floor(centre * 255.0 + 0.5) / 255.0;
#endif
    result = vec4(centre, 1);
}
#endif
