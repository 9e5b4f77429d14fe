// An oval of looking-glass, which shows the reflection that was drawn for this camera.
uniform sampler2D _ReflectionTex;
uniform vec4 _ProjectX;
uniform vec4 _ProjectY;
uniform vec4 _ProjectW;
const float Strength = 0.5;
vec4 shade() {
    vec4 point = vec4(world, 1.0);
    vec2 uv = vec2(dot(point, _ProjectX), dot(point, _ProjectY)) / dot(point, _ProjectW) * 0.5 + 0.5;
    // The reflection is drawn far smaller than the glass shows it: four blended taps a pixel apart soften its steps.
    vec2 apart = 1.0 / vec2(textureSize(_ReflectionTex, 0));
    vec3 seen = texture(_ReflectionTex, uv + apart).rgb + texture(_ReflectionTex, uv - apart).rgb
        + texture(_ReflectionTex, uv + vec2(apart.x, -apart.y)).rgb + texture(_ReflectionTex, uv + vec2(-apart.x, apart.y)).rgb;
    return vec4(seen * 0.25, 1.0) * Strength * smoothstep(0.5, 0.46, length(uv0 - 0.5));
}
