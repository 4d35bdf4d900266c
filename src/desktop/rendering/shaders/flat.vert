// Unlit, blended geometry: particles, decals and the interface.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec2 uv;

uniform mat4 model; // all the way to clip space
uniform vec4 tint;
uniform float coverage; // 0 adds to what lies behind, 1 hides it

out vec4 paint;
out vec2 texturePoint;

#if SECOND_PICTURE
layout(location = 3) in vec2 secondUv;
out vec2 secondPoint;
#endif

void main()
{
    gl_Position = model * vec4(position, 1.0);
    vec4 straight = color * clamp(tint, 0.0, 1.0);
    paint = vec4(straight.rgb, coverage) * straight.a;
    texturePoint = vec2(uv.x, 1.0 - uv.y);
#if SECOND_PICTURE
    secondPoint = secondUv;
#endif
}
