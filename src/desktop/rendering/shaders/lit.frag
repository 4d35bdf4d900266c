uniform sampler2D picture;
uniform vec3 fogColor;

in vec4 shadeAndAlpha;
in vec4 sunAndFog;
in vec2 texturePoint;
in vec2 footing;
out vec4 pixel;

#if SHADOW_TAPS > 0
uniform sampler2DShadow shadowMap;
in vec3 shadowPoint;

float sunshine()
{
#if SHADOW_TAPS == 1
    float lit = texture(shadowMap, shadowPoint);
#else
    vec2 spread = 2.2 / vec2(textureSize(shadowMap, 0));
    float lit = 0.0;
    for (int tap = 0; tap < SHADOW_TAPS; tap++)
    {
        // Turning by the golden angle spreads any number of taps evenly over a disc.
        float turn = 2.39996 * float(tap);
        vec2 offset = vec2(cos(turn), sin(turn)) * sqrt((float(tap) + 0.5) / float(SHADOW_TAPS));
        lit += texture(shadowMap, shadowPoint + vec3(offset * spread, 0.0)) / float(SHADOW_TAPS);
    }
#endif
    vec3 fromMiddle = abs(shadowPoint - 0.5);
    return max(lit, clamp(max(max(fromMiddle.x, fromMiddle.y), fromMiddle.z) * 16.0 - 7.0, 0.0, 1.0));
}
#else
float sunshine()
{
    return 1.0;
}
#endif

void main()
{
    vec4 texel = texture(picture, texturePoint);
    float nearGround = max(1.0 - abs(footing.x) * 0.8, 0.0);
    vec3 color = texel.rgb * (shadeAndAlpha.rgb * (1.0 - footing.y * nearGround * nearGround) + sunAndFog.rgb * sunshine());
    pixel = vec4(mix(color, fogColor * texel.a, clamp(sunAndFog.a, 0.0, 1.0)), texel.a) * shadeAndAlpha.a;
}
