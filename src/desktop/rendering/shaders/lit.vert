// Faces are flat, so light is worked out for each corner and the pixels only choose between sun and shade.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec3 normal;

uniform mat4 viewProjection;
uniform mat4 model;
uniform vec4 tint;
uniform vec4 towardSun; // w is 0 for a surface that ignores light
uniform vec3 sunColor;
uniform vec3 skyAmbient;
uniform vec3 groundAmbient;
uniform vec2 fogRange;

out vec4 shadeAndAlpha;
out vec4 sunAndFog;
out vec2 texturePoint;
out vec2 footing; // height, and how much darker the surface gets where it meets the ground

#if SHADOW_TAPS > 0
uniform mat4 shadowProjection;
uniform float shadowOffset;
out vec3 shadowPoint;
#endif

void main()
{
    vec4 world = model * vec4(position, 1.0);
    gl_Position = viewProjection * world;

    mat3 axes = mat3(model);
    vec3 facing = normalize(axes * (normal / vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]))));
    float sunward = dot(facing, towardSun.xyz);

    // The slight lean to one side keeps two shaded walls apart where they meet.
    vec3 shade = mix(groundAmbient, skyAmbient, facing.y * 0.5 + 0.5) * (1.0 + 0.04 * sunward + 0.08 * abs(facing.x));
    vec3 sun = max(sunColor * 1.08 - shade, 0.0) * clamp(sunward * 1.15, 0.0, 1.0);

    vec4 paint = color * tint;
    shadeAndAlpha = vec4(mix(vec3(1.0), shade, towardSun.w) * paint.rgb, paint.a);
    sunAndFog = vec4(sun * towardSun.w * paint.rgb, (gl_Position.w - fogRange.x) / (fogRange.y - fogRange.x));
    texturePoint = vec2(uv.x, 1.0 - uv.y);
    footing = vec2(world.y, 0.13 * towardSun.w * (1.0 - max(facing.y, 0.0)));

#if SHADOW_TAPS > 0
    // Looking the map up a little off the surface stops the surface from shading itself.
    shadowPoint = (shadowProjection * vec4(world.xyz + facing * shadowOffset, 1.0)).xyz * 0.5 + 0.5;
#endif
}
