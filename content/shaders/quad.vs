layout(location = 0) in vec3 position;
layout(location = 1) in vec4 vertexColor;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec2 vertexLocal;
layout(location = 4) in vec4 vertexShape;
layout(location = 5) in vec2 vertexEffects;

uniform mat4 viewProjection;

out vec4 color;
out vec2 uv;
out vec2 local;
flat out vec4 shape;
flat out vec2 effects;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    color = vertexColor;
    uv = vertexUv;
    local = vertexLocal;
    shape = vertexShape;
    effects = vertexEffects;
}
