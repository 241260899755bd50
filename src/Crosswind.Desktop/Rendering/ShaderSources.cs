using Crosswind.Engine.Rendering;

namespace Crosswind.Desktop.Rendering;

/// <summary>
/// The GLSL 330 programs of the scene: lit surfaces (with their windows and water), the sky and the sun's
/// depth pass. Variants switch on per-pixel point lights and sun shadows with a define, so a frame
/// without them pays nothing for them.
/// </summary>
internal static class ShaderSources
{
    // Faces are flat, so lighting per vertex is exact; the pixel work is texture, pattern, shadow and fog.
    // The sun's share is kept apart from the ambient so a shadow can take it away per pixel.
    public const string SurfaceVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 viewProj;
        uniform vec4 uvPlacement;
        uniform vec4 materialColor;
        uniform float unlit;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambient;
        uniform vec3 cameraPos;
        #ifdef SUN_SHADOWS
        uniform mat4 lightViewProj;
        uniform float shadowOffset;
        out vec3 shadowCoord;
        #endif
        out vec2 uv;
        out vec4 surface;
        out vec3 ambientLight;
        out vec3 sunLight;
        out vec3 worldPos;
        out vec3 worldNormal;
        void main()
        {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            vec3 n = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            surface = materialColor * vertexColor;
            ambientLight = unlit > 0.5 ? vec3(1.0) : ambient;
            sunLight = unlit > 0.5 ? vec3(0.0) : sunColor * max(dot(n, -sunDirection), 0.0);
            #ifdef SUN_SHADOWS
            // Looked up a little out along the normal, so a face does not shadow itself (acne).
            vec4 s = lightViewProj * vec4(world.xyz + n * shadowOffset, 1.0);
            shadowCoord = s.xyz * 0.5 + 0.5;
            #endif
            worldPos = world.xyz;
            worldNormal = n;
            uv = vertexTexCoord * uvPlacement.zw + uvPlacement.xy;
            gl_Position = viewProj * world;
        }
        """;

    public static readonly string SurfaceFragment = """
        #version 330
        in vec2 uv;
        in vec4 surface;
        in vec3 ambientLight;
        in vec3 sunLight;
        in vec3 worldPos;
        in vec3 worldNormal;
        #ifdef POINT_LIGHTS
        uniform int pointCount;
        uniform vec4 pointPosition[4];
        uniform vec4 pointColor[4];
        #endif
        uniform sampler2D texture0;
        uniform float textured;
        uniform float unlit;
        uniform vec3 cameraPos;
        uniform vec3 fogColor;
        uniform vec3 fog;
        #ifdef WINDOWS
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform vec2 patternCell;
        uniform float windowLights;
        #endif
        #ifdef WATER
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform float time;
        #endif
        out vec4 finalColor;
        """ + ShaderChunks.Common + ShaderChunks.Grade + ShaderChunks.Shadow + ShaderChunks.Windows + ShaderChunks.Water + """
        void main()
        {
            vec4 albedo = surface;
            if (textured > 0.5) albedo *= texture(texture0, uv);
            float shade = 1.0;
            #ifdef SUN_SHADOWS
            if (sunLight.r + sunLight.g + sunLight.b > 0.002) shade = SunShadow();
            #endif
            vec3 light = ambientLight + sunLight * shade;
            vec3 glow = vec3(0.0);
            // Each pattern is a program of its own: a software rasteriser runs both sides of a branch that
            // differs across a block of pixels, so a plain wall would otherwise pay for windows and water.
            vec3 c = albedo.rgb * light;
            #ifdef WINDOWS
            // Windows only on walls: a roof or a floor of the same mesh stays plain.
            if (abs(worldNormal.y) < 0.5) c = Facade(albedo.rgb, light, surface.a, glow);
            albedo.a = 1.0;
            #endif
            #ifdef WATER
            c = WaterSurface(albedo.rgb, light, shade);
            albedo.a = 1.0;
            #endif
            #ifdef POINT_LIGHTS
            // Point lights fall off across a face, so they are lit per pixel: position and one over the range, colour
            // times intensity. Surfaces no light reaches draw with the program without them.
            vec3 points = vec3(0.0);
            for (int i = 0; i < pointCount; i++)
            {
                vec3 d = pointPosition[i].xyz - worldPos;
                float dd = dot(d, d);
                float inv = inversesqrt(max(dd, 0.000001));
                float reach = clamp(1.0 - dd * inv * pointPosition[i].w, 0.0, 1.0);
                points += pointColor[i].rgb * (reach * reach * max(dot(worldNormal, d) * inv, 0.0));
            }
            c += albedo.rgb * points;
            #endif
            float f = fog.z * clamp((length(worldPos - cameraPos) - fog.x) / max(fog.y - fog.x, 0.001), 0.0, 1.0);
            // Lit windows shine through the haze more than walls do, so a night city still reads far off.
            c = mix(c, fogColor, f) + glow * (1.0 - 0.6 * f);
            finalColor = vec4(Grade(c), albedo.a);
        }
        """;

    /// <summary>A surface program source with per-pixel point lights switched on.</summary>
    public static string WithPointLights(string source) => source.Replace("#version 330\n", "#version 330\n#define POINT_LIGHTS\n");

    /// <summary>A surface program source that darkens what the sun's depth map says is in shadow.</summary>
    public static string WithSunShadows(string source) => source.Replace("#version 330\n", "#version 330\n#define SUN_SHADOWS\n");

    /// <summary>A surface or sky program source drawn through the colour boost.</summary>
    public static string WithGrade(string source) => source.Replace("#version 330\n", "#version 330\n#define GRADE\n");

    /// <summary>The sky program source for a night sky: the moon and stars instead of the sun.</summary>
    public static string AtNight(string source) => source.Replace("#version 330\n", "#version 330\n#define NIGHT\n");

    /// <summary>A surface program source that draws <paramref name="pattern"/> over its colour (none leaves it as it is).</summary>
    public static string WithPattern(string source, SurfacePattern pattern) => pattern switch
    {
        SurfacePattern.Windows => source.Replace("#version 330\n", "#version 330\n#define WINDOWS\n"),
        SurfacePattern.Water => source.Replace("#version 330\n", "#version 330\n#define WATER\n"),
        _ => source,
    };

    // The sky is a dome round the eye whose corners carry the gradient; clouds, the sun, the moon and the
    // stars are worked out per pixel from the direction, only where the world left the sky showing.
    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 viewProj;
        uniform vec3 cameraPos;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform vec3 skyGround;
        out vec3 colour;
        out vec3 direction;
        void main()
        {
            vec3 dir = vertexPosition;
            colour = dir.y >= 0.0
                ? mix(skyHorizon, skyTop, pow(smoothstep(0.0, 0.75, dir.y), 0.7))
                : mix(skyHorizon, skyGround, smoothstep(0.0, 0.25, -dir.y));
            direction = dir;
            vec4 clip = viewProj * vec4(cameraPos + dir, 1.0);
            gl_Position = clip.xyww;
        }
        """;

    public static readonly string SkyFragment = """
        #version 330
        in vec3 colour;
        in vec3 direction;
        uniform vec3 skyHorizon;
        uniform vec3 toSun;
        uniform vec3 sunColor;
        uniform float time;
        #ifdef NIGHT
        const float night = 1.0;
        #endif
        #ifndef NIGHT
        const float night = 0.0;
        #endif
        out vec4 finalColor;
        """ + ShaderChunks.Common + ShaderChunks.Grade + ShaderChunks.SkyDetail + """
        void main()
        {
            finalColor = vec4(Grade(SkyDetail(normalize(direction), colour)), 1.0);
        }
        """;

    // The sun's depth pass: positions only, nothing but depth is kept.
    public const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 matModel;
        uniform mat4 lightViewProj;
        void main()
        {
            gl_Position = lightViewProj * matModel * vec4(vertexPosition, 1.0);
        }
        """;

    public const string DepthFragment = """
        #version 330
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(1.0);
        }
        """;
}
