// A sector that opens anticlockwise from twelve o'clock, so that its edge runs clockwise as time runs out.
uniform float _Arc2 = 360.0;
uniform vec2 _Centre = vec2(0.5);

vec4 shade() {
    vec2 point = (uv0 - _Centre) * vec2(textureSize(_MainTex, 0));
    float pixel = length(dFdx(point));
    float angle = mod(degrees(atan(-point.x, point.y)), 360.0);
    float inside = clamp(radians(_Arc2 - angle) * length(point) / pixel, 0.0, 1.0);
    return picture(uv0) * tint * (_Arc2 >= 360.0 ? 1.0 : inside);
}
