// A painted face: two complexions, make-up by area, dirt, and eyes that blink.
uniform sampler2D _Albedo;
uniform sampler2D _BlendAlbedo;
uniform float _AlbedoBlendFactor = 1.0;
uniform sampler2D _AreaR;
uniform sampler2D _AreaG;
uniform sampler2D _AreaB;
uniform sampler2D _AreaA;
uniform vec4 _AreaBlendFactor = vec4(1.0);
uniform sampler2D _Dirt;
uniform float _DirtBlendFactor = 0.0;
uniform float _Blinks = 1.0;
uniform sampler2D _Eyes; // open in the upper half, shut in the lower

const float BlinkEvery = 4.3, BlinkLasts = 0.13;
const float LidsFrom = 0.465, LipsTo = 0.285;

vec3 over(vec3 skin, vec4 paint) { return skin * (1.0 - paint.a) + paint.rgb; }

vec4 shade() {
    vec3 skin = mix(texture(_Albedo, uv0).rgb, texture(_BlendAlbedo, uv0).rgb, _AlbedoBlendFactor);

    // An area may be given a whole face, so each keeps to its own band.
    float lids = smoothstep(LidsFrom - 0.02, LidsFrom, uv0.y), lips = smoothstep(LipsTo + 0.01, LipsTo, uv0.y);
    vec4 shown = _AreaBlendFactor * _AlbedoBlendFactor; // a whole face fades in through the areas too
    float left = step(uv0.x, 0.5);
    skin = over(skin, texture(_AreaB, uv0) * shown.b * (1.0 - lids) * (1.0 - lips));
    skin = over(skin, mix(texture(_AreaG, uv0) * shown.g, texture(_AreaR, uv0) * shown.r, left) * lids);
    skin = over(skin, texture(_AreaA, uv0) * shown.a * lips);
    skin = over(skin, texture(_Dirt, uv0) * _DirtBlendFactor);
    float open = step(mod(_Time, BlinkEvery) * _Blinks, BlinkEvery - BlinkLasts);
    skin = over(skin, texture(_Eyes, vec2(uv0.x, (clamp(uv0.y, 0.02, 0.98) + open) / 2.0)));

    vec3 normal = normalize(vec3(uv1, uv2.x));
    float facing = dot(normal, vec3(-0.36, 0.26, -0.9));
    vec3 shadow = skin * mix(skin, vec3(1.0), 0.72) * vec3(0.92, 0.83, 0.88);
    vec3 colour = mix(shadow, skin * (0.95 + 0.06 * facing), smoothstep(0.1, 0.6, facing));
    float rim = smoothstep(0.74, 1.0, dot(normal.xy, vec2(0.98, 0.2)));
    return vec4(mix(colour, sqrt(skin), rim * 0.4), 1.0) * tint.a;
}
