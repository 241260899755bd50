namespace Crosswind.Desktop.Rendering;

/// <summary>GLSL functions the scene programs share: hashing, the colour grade and the sun's shadow lookup.</summary>
internal static partial class ShaderChunks
{
    // Band is a box from lo to hi seen through a pixel w wide: its covered share, so edges stay steady
    // however far the face is (a hard step would crawl as the camera sways).
    public const string Common = """

        // Arithmetic only: a sine per lookup is dear on a software rasteriser, and the sky takes a dozen a pixel.
        float Hash(vec2 p)
        {
            vec3 q = fract(vec3(p.xyx) * 0.1031);
            q += dot(q, q.yzx + 33.33);
            return fract((q.x + q.y) * q.z);
        }
        float Band(float x, float lo, float hi, float w)
        {
            return clamp((min(x + w * 0.5, hi) - max(x - w * 0.5, lo)) / w, 0.0, 1.0);
        }

        """;

    // grade: saturation, contrast (share of an S-curve) and vignette; screenSize in pixels of the target. A frame
    // without the boost draws with programs that leave the colour alone (a software rasteriser runs both sides of an if).
    public const string Grade = """
        #ifdef GRADE
        uniform vec4 grade;
        uniform vec2 screenSize;
        vec3 Grade(vec3 c)
        {
            float l = dot(c, vec3(0.2126, 0.7152, 0.0722));
            c = clamp(mix(vec3(l), c, grade.y), 0.0, 1.0);
            c = mix(c, c * c * (3.0 - 2.0 * c), grade.z);
            vec2 q = gl_FragCoord.xy / screenSize - 0.5;
            return c * (1.0 - grade.w * dot(q, q) * 2.0);
        }
        #endif
        #ifndef GRADE
        vec3 Grade(vec3 c)
        {
            return c;
        }
        #endif

        """;

    // A 2×2 lookup weighted by where the point falls between texels: soft edges at one texel's cost each.
    // Outside the map (beyond the area round the view it covers) everything is in the sun.
    public const string Shadow = """
        #ifdef SUN_SHADOWS
        in vec3 shadowCoord;
        uniform sampler2D shadowMap;
        uniform vec2 shadowTexel;
        float SunShadow()
        {
            vec3 s = shadowCoord;
            if (s.x <= 0.0 || s.y <= 0.0 || s.x >= 1.0 || s.y >= 1.0 || s.z >= 1.0) return 1.0;
            vec2 t = s.xy / shadowTexel.x - 0.5;
            vec2 f = fract(t);
            vec2 b = (floor(t) + 0.5) * shadowTexel.x;
            float z = s.z - shadowTexel.y;
            float a = step(z, texture(shadowMap, b).r);
            float bx = step(z, texture(shadowMap, b + vec2(shadowTexel.x, 0.0)).r);
            float cy = step(z, texture(shadowMap, b + vec2(0.0, shadowTexel.x)).r);
            float d = step(z, texture(shadowMap, b + shadowTexel.xx).r);
            float lit = mix(mix(a, bx, f.x), mix(cy, d, f.x), f.y);
            vec2 edge = min(s.xy, 1.0 - s.xy);
            return mix(1.0, lit, smoothstep(0.0, 0.06, min(edge.x, edge.y)));
        }
        #endif

        """;
}
