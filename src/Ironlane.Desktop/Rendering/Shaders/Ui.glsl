// Composes the UI's premultiplied paintings. With HOLE, a rounded rectangle is cut out of them.

PASSED vec2 uv;
flat PASSED vec4 tint;
flat PASSED float grey;
#ifdef HOLE
PASSED vec2 pixel;
#endif

#ifdef VERTEX
layout(location = 0) in vec2 inPixel;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inTint;
layout(location = 3) in float inGrey;

uniform vec2 screen;

void main()
{
    uv = inUv;
    tint = vec4(inTint.rgb * inTint.a, inTint.a);
    grey = inGrey;
#ifdef HOLE
    pixel = inPixel;
#endif
    gl_Position = vec4((inPixel / screen - 0.5) * vec2(2, -2), 0, 1);
}
#endif

#ifdef FRAGMENT
uniform sampler2D painting;
uniform vec4 hole; // centre, half size
uniform float holeRadius;

out vec4 result;

void main()
{
    vec4 colour = textureLod(painting, uv, 0.0);
    colour.rgb = mix(colour.rgb, vec3(dot(colour.rgb, vec3(0.3, 0.59, 0.11))), grey);
    result = colour * tint;
#ifdef HOLE
    vec2 beyond = abs(pixel - hole.xy) - hole.zw + holeRadius;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - holeRadius;
    result *= clamp(outside + 0.5, 0.0, 1.0);
#endif
}
#endif
