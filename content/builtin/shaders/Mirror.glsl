// An oval of looking-glass, which shows the reflection that was drawn for this camera.
uniform sampler2D _ReflectionTex;
uniform vec4 _ProjectX;
uniform vec4 _ProjectY;
uniform vec4 _ProjectW;
const float Strength = 0.5;
vec4 shade() {
    vec4 point = vec4(world, 1.0);
    vec2 uv = vec2(dot(point, _ProjectX), dot(point, _ProjectY)) / dot(point, _ProjectW) * 0.5 + 0.5;
    return vec4(texture(_ReflectionTex, uv).rgb, 1.0) * Strength * smoothstep(0.5, 0.46, length(uv0 - 0.5));
}
