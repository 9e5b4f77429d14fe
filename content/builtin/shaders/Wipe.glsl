// A camera's own picture below a slanted line, and what earlier cameras drew above it.
uniform sampler2D _PreTex;
uniform float _CurrentY = 1.0;
uniform float _LineSlope = 0.25;
vec4 shade() {
    float above = uv0.y - _CurrentY - _LineSlope * uv0.x;
    float isCrossing = step(0.001 - _LineSlope, _CurrentY) * step(_CurrentY, 0.999);
    vec3 colour = mix(picture(uv0).rgb, texture(_PreTex, uv0).rgb, step(0.0, above));
    float gleam = smoothstep(0.005, 0.003, abs(above)) + 0.5 * smoothstep(0.05, 0.0, abs(above));
    return vec4(mix(colour, vec3(1.0, 0.97, 0.9), min(gleam, 1.0) * isCrossing), 1.0);
}
