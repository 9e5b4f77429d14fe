// The soft shadow of a peel's flap, which reaches a little past the crease onto the bared skin.
uniform vec4 _Crease;
uniform float _Roll = 0.1;

vec4 shade() {
    float rolls = dot(world.xy - _Crease.xy, _Crease.zw) / _Roll;

    // A ring of samples half a roll wide, whatever the zoom.
    float reach = 0.4 * _Roll / max(length(dFdx(world.xy)), 0.00001);
    vec2 across = dFdx(uv0) * reach, up = dFdy(uv0) * reach;
    float cover = 1.0;
    for (int i = 0; i < 8; i++) {
        float turn = float(i) * 2.39996, radius = sqrt((float(i) + 0.5) / 8.0);
        vec2 uv = uv0 + (across * cos(turn) + up * sin(turn)) * radius;
        bool isOnPicture = all(greaterThan(uv, vec2(0.0))) && all(lessThan(uv, vec2(1.0)));
        cover -= (1.0 - (isOnPicture ? texture(_MainTex, uv, 2.0).a : 0.0)) / 8.0;
    }

    float depth = smoothstep(0.4, 1.0, cover) * smoothstep(-0.9, 0.2, rolls);
    return premultiply(vec4(0.35, 0.16, 0.26, 0.3 * depth)) * tint.a;
}
