uniform float _Brightness = 1.0;
uniform float _Saturation = 1.15;
uniform float _Contrast = 1.0;

vec4 shade() {
    vec4 colour = straighten(picture(uv0));
    vec3 lit = colour.rgb * _Brightness;
    vec3 vivid = mix(vec3(dot(lit, vec3(0.2126, 0.7152, 0.0722))), lit, _Saturation);
    return premultiply(vec4(clamp(mix(vec3(0.5), vivid, _Contrast), 0.0, 1.0), colour.a));
}
