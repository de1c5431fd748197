// Variants: PICTURE, SHAPE, LETTERS, and SKY, which writes no alpha so that no flat shadow falls on it.
// Textures and the result have their alpha multiplied in.
in vec4 color;
in vec2 uv;
in vec2 local;
flat in vec4 shape;
flat in vec2 effects;

uniform sampler2D picture;

out vec4 result;

void main()
{
#ifdef SKY
    result = vec4(color.rgb, 0.0);
#else
    result = vec4(color.rgb * color.a, color.a);
#endif
#ifdef PICTURE
    vec4 texel = texture(picture, uv);
    result *= vec4(mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.3, 0.55, 0.15))), effects.y), texel.a);
#endif
#ifdef SHAPE
    vec2 corner = abs(local) - shape.xy + shape.z;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - shape.z;
    if (shape.w > 0.0)
        outside = abs(outside + shape.w * 0.5) - shape.w * 0.5;
    float blur = max(effects.x, 0.6 * length(dFdx(local)));
    result *= smoothstep(blur, -blur, outside);
#endif
#ifdef LETTERS
    // The field falls by 1 over 20 texels.
    float perPixel = length(dFdx(uv)) * float(textureSize(picture, 0).x) / 20.0;
    result *= clamp((texture(picture, uv).a - shape.x) / perPixel + 0.5, 0.0, 1.0) * step(0.01, texture(picture, uv).a);
#endif
}
