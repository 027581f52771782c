layout(location = 0) in vec4 clipPosition;
layout(location = 1) in vec2 vertexPoint;
layout(location = 2) in vec4 vertexShape;
layout(location = 3) in float vertexKind;
layout(location = 4) in vec4 vertexFill;
layout(location = 5) in vec4 vertexBorder;

out vec2 point;
flat out vec4 shape;
flat out float kind;
flat out vec4 fill;
flat out vec4 border;

void main()
{
    gl_Position = clipPosition;
    point = vertexPoint;
    shape = vertexShape;
    kind = vertexKind;
    fill = vertexFill;
    border = vertexBorder;
}
