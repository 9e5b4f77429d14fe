// An oval of looking-glass, which shows the reflection that was drawn for this camera.
uniform sampler2D _ReflectionTex;
uniform vec4 _ProjectX;
uniform vec4 _ProjectY;
uniform vec4 _ProjectW;
const float Strength = 0.5;
const float Spread = 1.2;
const float Across[3] = float[3](0.25, 0.5, 0.25);
const float Upright[5] = float[5](0.06, 0.24, 0.4, 0.24, 0.06);
vec4 shade() {
    vec4 point = vec4(world, 1.0);
    vec2 uv = vec2(dot(point, _ProjectX), dot(point, _ProjectY)) / dot(point, _ProjectW) * 0.5 + 0.5;
    // The reflection is drawn far smaller than the glass shows it, and stretched to the window's shape, most of all upright:
    // a close-set blur over several of its pixels, wider upright, hides their squares and the stripes that fine cloth leaves
    // in them, so that it reads as a soft sheen on the rug.
    vec2 apart = Spread / vec2(textureSize(_ReflectionTex, 0));
    vec3 seen = vec3(0.0);
    for (int x = -1; x <= 1; x++)
        for (int y = -2; y <= 2; y++)
            seen += texture(_ReflectionTex, uv + vec2(x, y) * apart).rgb * Across[x + 1] * Upright[y + 2];
    return vec4(seen, 1.0) * Strength * smoothstep(0.5, 0.46, length(uv0 - 0.5));
}
