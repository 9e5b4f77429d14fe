// For triangles that UIOutlineScript has grown. Only the box from uv1 to uv2 is theirs: beyond it lie other pictures.
uniform vec4 _OutlineColor = vec4(1.0);
uniform float _OutlineWidth = 0.0;
const int Samples = 24;

// Letters, which give the level of their edge in uv3, are a distance field; pictures are what they seem.
vec4 shapeAt(vec2 uv) {
    vec4 texel = picture(uv);
    float letter = clamp((texel.r - uv3.x) / max(fwidth(texel.r), 0.001) + 0.5, 0.0, 1.0);
    vec2 inBox = step(uv1, uv) * step(uv, uv2);
    return (uv3.x > 0.0 ? vec4(letter) : texel) * inBox.x * inBox.y;
}

// The width is in canvas units, of which there are 100 to a world unit under a camera and 1 on an overlay.
uniform float _UnitsPerWorldUnit = 100.0;

vec4 shade() {
    float unitsPerPixel = length(dFdx(world)) * _UnitsPerWorldUnit;
    mat2 reach = mat2(dFdx(uv0), dFdy(uv0)) * (_OutlineWidth / unitsPerPixel);
    float rim = 0.0;
    for (int i = 0; i < Samples; i++) {
        float angle = radians(360.0) * float(i) / float(Samples);
        vec2 offset = reach * vec2(cos(angle), sin(angle));
        rim = max(rim, max(shapeAt(uv0 + offset).a, shapeAt(uv0 + offset * 0.5).a));
    }
    vec4 shape = shapeAt(uv0);
    return shape * tint + premultiply(_OutlineColor) * rim * tint.a * (1.0 - shape.a);
}
