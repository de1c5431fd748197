// Variants: SHADOW_MAP (receives mapped shadows), FLAT_SHADOW (the mesh pressed onto the ground), DEPTH_ONLY, TEXTURED.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec4 finish;
layout(location = 4) in vec4 worldX;
layout(location = 5) in vec4 worldY;
layout(location = 6) in vec4 worldZ;
layout(location = 7) in vec4 baseColor;
layout(location = 8) in vec4 emission;
layout(location = 9) in vec4 highlight;
layout(location = 10) in vec4 shade;
layout(location = 11) in float groundHeight;

uniform mat4 viewProjection;
uniform mat4 lightProjection;
uniform vec3 eye;
uniform vec3 lightDirection;
uniform vec3 lightColor;
uniform vec3 ambient;
uniform vec3 rim;
uniform vec4 textureFrame;

#if !defined(FLAT_SHADOW) && !defined(DEPTH_ONLY)
out vec4 color;
out float depth;
#endif
#ifdef SHADOW_MAP
out vec3 inLight;
#endif
#ifdef TEXTURED
out vec2 uv;
#endif

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(worldX, local), dot(worldY, local), dot(worldZ, local));
#ifdef FLAT_SHADOW
    world.xz += lightDirection.xz * max(world.y - groundHeight, 0.0) / max(-lightDirection.y, 0.3);
    world.y = groundHeight + 0.035;
#endif
    gl_Position = viewProjection * vec4(world, 1.0);

#if !defined(FLAT_SHADOW) && !defined(DEPTH_ONLY)
    // Dividing by the squared scale keeps normals square to a stretched surface.
    vec3 n = normal / (worldX.xyz * worldX.xyz + worldY.xyz * worldY.xyz + worldZ.xyz * worldZ.xyz + 1e-12);
    n = normalize(vec3(dot(worldX.xyz, n), dot(worldY.xyz, n), dot(worldZ.xyz, n)));

    float solid = step(0.5, emission.a);
    float unlit = max(finish.y, step(0.16, emission.a - solid * 0.667));
    vec3 albedo = mix(paint.rgb * mix(vec3(1.0), baseColor.rgb, finish.x), baseColor.rgb, solid);

    float reach = shade.a * 0.5 + 0.004;
    float lit = smoothstep(highlight.a - reach, highlight.a + reach, 0.5 - 0.5 * dot(n, lightDirection));
    vec3 light = mix(shade.rgb * ambient * (0.94 + 0.08 * n.y), highlight.rgb * lightColor, lit);

    // Level ground is always seen at a slant and would be washed out, so only upright surfaces get the rim.
    float edge = 1.0 - abs(dot(n, normalize(eye - world)));
    vec3 sheen = rim * (0.16 * edge * edge * edge * (1.0 - abs(n.y)));

    color = vec4(mix(albedo * light + sheen, albedo, unlit) + emission.rgb, paint.a * baseColor.a);
    depth = gl_Position.w;
#endif
#ifdef SHADOW_MAP
    // Surfaces that are already in shade, or unlit, are pulled in front of every caster.
    inLight = (lightProjection * vec4(world + n * 0.09, 1.0)).xyz * 0.5 + 0.5;
    inLight.z -= 0.0008 + 0.02 * max(unlit * (1.0 - abs(n.y)), 1.0 - lit);
#endif
#ifdef TEXTURED
    uv = position.xz / textureFrame.xy + textureFrame.zw;
#endif
}
