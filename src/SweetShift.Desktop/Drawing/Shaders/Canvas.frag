// Panels, glyphs and sprites share one shader, so that a whole interface is one draw. See Brush for the inputs.
const float Panel = 0.0;
const float Sprite = 2.0;

in vec2 point;
flat in vec4 shape;
flat in float kind;
flat in vec4 fill;
flat in vec4 border;

uniform sampler2D atlas;
uniform float atlasSize;
uniform float glyphReach;

out vec4 pixel;

void main()
{
    vec2 halfSize = shape.xy;
    float radius = shape.z;
    float borderWidth = shape.w;

    vec4 texel = texture(atlas, point / atlasSize);
    vec2 corner = abs(point) - halfSize + radius;
    float outsidePanel = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - radius;
    float outsideGlyph = (1.0 - 2.0 * texel.a) * glyphReach - radius;

    vec4 change = vec4(dFdx(point), dFdy(point));
    float pixelsPerUnit = inversesqrt(dot(change, change) / 2.0);
    float outside = kind == Panel ? outsidePanel : outsideGlyph;
    float cover = clamp(0.5 - outside * pixelsPerUnit, 0.0, 1.0);
    float fillCover = clamp(0.5 - (outside + borderWidth) * pixelsPerUnit, 0.0, 1.0);
    pixel = kind == Sprite ? texel * fill : fill * fillCover + border * (cover - fillCover);
}
