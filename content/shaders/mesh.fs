uniform vec4 shadowColor;
out vec4 result;

#if defined(FLAT_SHADOW) || defined(DEPTH_ONLY)
void main()
{
    result = shadowColor;
}
#else
in vec4 color;
in float depth;
uniform vec3 fogColor;

// How the fog grows with depth: linearly, exponentially, and with the exponential of the square.
uniform vec3 fogGrowth;

#ifdef TEXTURED
in vec2 uv;
uniform sampler2D picture;
#endif

#ifdef SHADOW_MAP
in vec3 inLight;
uniform sampler2D shadowMap;

float shadowed()
{
    vec2 size = vec2(textureSize(shadowMap, 0));
    vec2 at = inLight.xy * size;
    vec2 weightOfLast = fract(at);
    float sum = 0.0;
    for (int y = -1; y <= 1; y++)
    {
        for (int x = -1; x <= 1; x++)
        {
            vec2 weight = 1.0 - abs(vec2(x, y)) * (0.5 - vec2(x, y) * (weightOfLast - 0.5));
            sum += weight.x * weight.y * step(texture(shadowMap, (floor(at) + vec2(x, y) + 0.5) / size).r, inLight.z);
        }
    }
    vec2 fromMiddle = abs(inLight.xy - 0.5);
    return sum * 0.25 * smoothstep(0.5, 0.44, max(fromMiddle.x, fromMiddle.y));
}
#endif

void main()
{
    vec4 surface = color;
#ifdef TEXTURED
    surface *= texture(picture, uv);
#endif
#ifdef SHADOW_MAP
    surface.rgb = mix(surface.rgb, shadowColor.rgb, shadowColor.a * shadowed());
#endif
    float clear = clamp(exp2(-depth * (fogGrowth.y + depth * fogGrowth.z)) - depth * fogGrowth.x, 0.0, 1.0);
    result.rgb = mix(fogColor, surface.rgb, clear);
#if defined(BLENDED) || defined(SHADOW_MAP)
    result.a = surface.a;
#else
    // An opaque pixel's alpha is how far a flat shadow may darken it. The shadow uses it up, so overlaps darken only once.
    result.a = shadowColor.a * clear;
#endif
}
#endif
