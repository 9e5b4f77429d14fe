// The turned-over part of a peel, lit as if it came round a roll at the crease.
uniform vec4 _Crease;   // a point on the crease, and the way that the flap points
uniform float _Roll = 0.1;

vec4 shade() {
    float away = dot(world.xy - _Crease.xy, _Crease.zw);
    float rolls = away / _Roll;
    vec4 paper = straighten(picture(uv0));

    float shade = 1.0 - smoothstep(0.0, 0.9, rolls);
    float sheen = exp(-pow((rolls - 1.15) / 0.45, 2.0));
    vec3 lit = paper.rgb * mix(vec3(1.0), vec3(0.70, 0.62, 0.70), shade * shade + 0.16 * smoothstep(1.4, 4.0, rolls));
    lit = mix(lit, vec3(1.0), 0.5 * sheen * (0.25 + 0.75 * dot(paper.rgb, vec3(0.333))));

    float edge = clamp(away / max(fwidth(away), 0.00001), 0.0, 1.0);
    return premultiply(vec4(lit, paper.a * edge)) * tint;
}
