namespace Crosswind.Desktop.Rendering;

/// <summary>GLSL for what surfaces and the sky draw over their colour: facade windows, water and the sky's detail.</summary>
internal static partial class ShaderChunks
{
    // One window per cell of metre UVs: lintel, sill, frame, glass (a little sky by day, the room behind, a
    // blind or curtains by the cell's hash) and, for a seeded share of the cells, a warm lamp behind it.
    // When a cell shrinks to a few pixels the facade fades to its average colour, so far walls do not shimmer.
    public const string Windows = """
        #ifdef WINDOWS
        vec3 Facade(vec3 wall, vec3 light, float alpha, out vec3 glow)
        {
            // The seed comes in as a byte; rounded back, it is the same in every pixel (the hashes magnify any wobble).
            float seed = floor(alpha * 255.0 + 0.5);
            vec2 cs = patternCell;
            vec2 g = uv / cs;
            vec2 cell = floor(g);
            vec2 p = (g - cell) * cs;
            vec2 w = max(fwidth(uv), vec2(0.003));
            float far = smoothstep(0.18, 0.45, max(w.x / cs.x, w.y / cs.y));
            float h = Hash(cell + vec2(seed * 0.37, seed * 0.71));
            float h2 = Hash(cell.yx * 1.7 + vec2(seed * 0.53, 3.1));
            float ww = cs.x * mix(0.78, 0.46, smoothstep(1.5, 3.5, cs.x));
            float wh = cs.y * 0.5;
            float cx = cs.x * 0.5, y0 = cs.y * 0.3, y1 = y0 + wh, ft = 0.09;
            float open = Band(p.x, cx - ww * 0.5, cx + ww * 0.5, w.x) * Band(p.y, y0, y1, w.y);
            float glass = Band(p.x, cx - ww * 0.5 + ft, cx + ww * 0.5 - ft, w.x) * Band(p.y, y0 + ft, y1 - ft, w.y);
            if (ww > 1.3) glass *= 1.0 - Band(p.x, cx - 0.04, cx + 0.04, w.x);
            float sill = Band(p.x, cx - ww * 0.5 - 0.12, cx + ww * 0.5 + 0.12, w.x) * Band(p.y, y0 - 0.14, y0, w.y);
            float lintel = Band(p.x, cx - ww * 0.5 - 0.05, cx + ww * 0.5 + 0.05, w.x) * Band(p.y, y1, y1 + 0.16, w.y);
            vec3 frame = Hash(vec2(seed, 7.0)) > 0.45 ? vec3(0.86, 0.85, 0.8) : vec3(0.2, 0.19, 0.18);
            float gy = clamp((p.y - y0) / wh, 0.0, 1.0);
            float blind = h2 < 0.3 ? step(1.0 - (0.25 + h * 0.65), gy) : 0.0;
            float curtain = (h2 >= 0.3 && h2 < 0.55) ? 1.0 - Band(p.x, cx - ww * 0.26, cx + ww * 0.26, w.x) : 0.0;
            vec3 curtainColour = mix(vec3(0.6, 0.22, 0.18), vec3(0.3, 0.4, 0.55), h);
            vec3 room = mix(vec3(0.05, 0.055, 0.065), vec3(0.12, 0.1, 0.08), h);
            room = mix(room, vec3(0.7, 0.66, 0.58) * 0.55, blind);
            room = mix(room, curtainColour * 0.55, curtain);
            vec3 sky = mix(skyHorizon, skyTop, gy * 0.7);
            float mirror = 0.2 + 0.2 * h;
            vec3 pane = mix(room * light, sky * 0.8, mirror);
            pane *= 1.0 - 0.45 * Band(p.y, y1 - ft - 0.14, y1 - ft, w.y);
            float lit = step(Hash(cell * 1.31 + vec2(0.5, seed * 0.29)), windowLights);
            vec3 lamp = mix(vec3(1.0, 0.66, 0.34), vec3(1.0, 0.84, 0.58), h) * (0.75 + 0.4 * h2);
            lamp *= mix(1.0, 0.65, max(blind, curtain));
            vec3 lit3 = wall * light;
            vec3 c = mix(lit3, lit3 * 0.8, lintel);
            c = mix(c, vec3(0.8, 0.78, 0.73) * light, sill);
            c = mix(c, frame * light, open);
            c = mix(c, pane, glass);
            glow = lamp * lit * glass;
            float area = cs.x * cs.y;
            float openShare = ww * wh / area, glassShare = (ww - 2.0 * ft) * (wh - 2.0 * ft) / area;
            vec3 average = lit3 * (1.0 - openShare) + frame * light * (openShare - glassShare)
                + mix(room * light, sky * 0.8, mirror) * glassShare;
            glow = mix(glow, lamp * lit * glassShare * 1.6, far);
            return mix(c, average, far);
        }
        #endif

        """;

    // Ripples are a few travelling waves whose slopes tilt the normal (the surface itself stays flat, so it
    // costs no vertices); the short ones fade out with distance before they alias. Fresnel turns the water
    // toward the sky's colour at a glancing view and the sun leaves a glint.
    public const string Water = """
        #ifdef WATER
        vec2 Wave(vec2 q, vec2 dir, float k, float slope, float speed, float footprint)
        {
            float fade = 1.0 - smoothstep(0.25, 1.0, k * footprint);
            return dir * (slope * fade * cos(dot(q, dir) * k + time * speed));
        }
        vec3 WaterSurface(vec3 base, vec3 light, float shade)
        {
            vec2 q = worldPos.xz;
            float footprint = length(fwidth(q));
            vec2 s = Wave(q, vec2(0.8, 0.6), 0.55, 0.07, 0.9, footprint)
                + Wave(q, vec2(-0.45, 0.89), 1.2, 0.06, 1.5, footprint)
                + Wave(q, vec2(0.97, -0.24), 2.6, 0.05, 2.3, footprint)
                + Wave(q, vec2(-0.7, -0.71), 5.1, 0.04, 3.4, footprint);
            vec3 n = normalize(vec3(-s.x, 1.0, -s.y));
            vec3 v = normalize(cameraPos - worldPos);
            float facing = max(dot(n, v), 0.0);
            float fresnel = min(0.03 + 0.97 * pow(1.0 - facing, 5.0), 0.85);
            vec3 r = reflect(-v, n);
            vec3 sky = mix(skyHorizon, skyTop, clamp(r.y * 1.5, 0.0, 1.0));
            vec3 body = base * light * (0.92 + 1.2 * dot(s, vec2(0.6, 0.4)));
            vec3 c = mix(body, sky, fresnel);
            float glint = pow(max(dot(r, -sunDirection), 0.0), 220.0) * 3.0 + pow(max(dot(r, -sunDirection), 0.0), 24.0) * 0.12;
            return c + sunColor * glint * shade;
        }
        #endif

        """;

    // Clouds: a few octaves of value noise on a flat layer overhead, drifting with time and thinning toward
    // the horizon; the sun's disc and glow by day, the moon (where the night's light comes from) and a few
    // stars after dark, each dimmed behind cloud.
    public const string SkyDetail = """
        float Noise(vec2 p)
        {
            vec2 i = floor(p), f = fract(p);
            f = f * f * (3.0 - 2.0 * f);
            return mix(mix(Hash(i), Hash(i + vec2(1.0, 0.0)), f.x), mix(Hash(i + vec2(0.0, 1.0)), Hash(i + vec2(1.0, 1.0)), f.x), f.y);
        }
        vec3 SkyDetail(vec3 d, vec3 c)
        {
            if (d.y <= 0.0) return c;
            vec2 p = d.xz / (d.y + 0.1) * 1.3 + vec2(time * 0.012, time * 0.005);
            float n = Noise(p) * 0.55 + Noise(p * 2.3 + 5.2) * 0.3 + Noise(p * 5.1 + 1.7) * 0.15;
            float cover = smoothstep(0.5, 0.78, n) * smoothstep(0.02, 0.2, d.y);
            float s = dot(d, toSun);
            vec3 cloud = mix(skyHorizon, vec3(1.0), mix(0.6, 0.12, night)) * mix(1.0, 0.45, night);
            cloud *= 0.78 + 0.3 * smoothstep(0.55, 0.9, n);
            cloud += sunColor * pow(max(s, 0.0), 6.0) * 0.25;
            float clear = 1.0 - cover * 0.9;
            #ifndef NIGHT
            {
                float disc = smoothstep(0.99975, 0.99985, s);
                c += sunColor * (disc * 2.5 + pow(max(s, 0.0), 400.0) * 0.6 + pow(max(s, 0.0), 16.0) * 0.12) * clear;
            }
            #endif
            #ifdef NIGHT
            {
                float moon = smoothstep(0.99982, 0.9999, s);
                c += vec3(0.85, 0.88, 0.95) * moon * clear + sunColor * pow(max(s, 0.0), 300.0) * 0.15;
                vec3 g = d * 160.0;
                vec3 cell = floor(g);
                float h = Hash(cell.xy + cell.z * 17.31);
                float px = length(fwidth(g));
                float star = h > 0.996 ? smoothstep(1.6 * px + 0.05, 0.4 * px, length(g - cell - 0.5)) : 0.0;
                c += vec3(0.9, 0.92, 1.0) * star * fract(h * 91.0) * clear * smoothstep(0.05, 0.3, d.y);
            }
            #endif
            return mix(c, cloud, cover);
        }

        """;
}
