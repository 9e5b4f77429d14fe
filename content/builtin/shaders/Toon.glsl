// Cloth, skin and hair. The main texture is a print laid over the vertex colour.
// The light is fixed to the camera, so a figure is well lit from every side.
vec4 shade() {
    vec3 normal = normalize(vec3(uv1, uv2.x));
    // Our models wind their outsides clockwise, so what GL calls a front face is cloth seen from within. Where skin folds,
    // as under a raised arm, an outside may turn its normal away from the eye too, and must not be darkened for it.
    float inside = gl_FrontFacing ? smoothstep(0.2, 0.4, normal.z) : 0.0;
    float satin = uv3.x, hair = uv3.y;
    vec4 print = picture(uv0) * uv2.y;
    vec3 base = straighten(tint).rgb * (1.0 - print.a) + print.rgb;

    float facing = dot(normal, vec3(-0.46, 0.42, -0.78));
    float lit = smoothstep(0.16, 0.5, facing) * (1.0 - inside);
    vec3 shadow = base * mix(base, vec3(1.0), 0.68) * vec3(0.88, 0.79, 0.87);
    vec3 colour = mix(shadow, base * (0.93 + 0.1 * facing), lit) * (1.0 - 0.22 * inside);

    vec3 glow = mix(sqrt(base), vec3(1.0, 0.96, 0.92), 0.3);
    float rim = smoothstep(0.66, 0.98, dot(normal.xy, vec2(0.93, 0.36))) * (1.0 - inside);
    float gleam = smoothstep(0.86, 0.99, dot(normal, vec3(-0.34, 0.3, -0.89))) * satin;
    float band = smoothstep(0.13, 0.03, abs(normal.y - 0.42 + print.a * 0.5)) * smoothstep(0.25, 0.7, -normal.z) * hair;
    colour = mix(colour, glow, clamp(rim * 0.42 + gleam * 0.75, 0.0, 1.0));
    colour = mix(colour, base * 1.45 + vec3(0.14, 0.12, 0.1), band * 0.75);
    return vec4(colour, 1.0) * tint.a;
}
