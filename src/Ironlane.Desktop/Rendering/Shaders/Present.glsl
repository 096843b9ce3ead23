// Copies the drawn world to the screen. With SMOOTH_EDGES it also softens stair-steps, by blending along any edge it
// finds: on a software renderer that costs a fraction of what multisampling does.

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

out vec4 result;

vec4 at(vec2 offset)
{
    return textureLod(world, uv + offset * texel, 0.0);
}

float brightness(vec4 colour)
{
    return dot(colour.rgb, vec3(0.4, 0.45, 0.15));
}

void main()
{
#ifdef SMOOTH_EDGES
    float a = brightness(at(vec2(-0.5, -0.5)));
    float b = brightness(at(vec2(0.5, -0.5)));
    float c = brightness(at(vec2(-0.5, 0.5)));
    float d = brightness(at(vec2(0.5, 0.5)));
    vec2 along = vec2(a + b - c - d, b + d - a - c);
    vec2 steepness = abs(along);
    along = clamp(along / (2.0 * min(steepness.x, steepness.y) + 0.12), -1.0, 1.0) * 0.75;
    result = (at(along) + at(-along)) * 0.5;
#else
    result = at(vec2(0));
#endif
}
#endif
