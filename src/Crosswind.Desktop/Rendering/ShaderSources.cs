namespace Crosswind.Desktop.Rendering;

/// <summary>The GLSL 330 programs of the scene: lit surfaces and the sky gradient.</summary>
internal static class ShaderSources
{
    // Faces are flat, so lighting per vertex is exact and leaves the pixel work to texture and fog.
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
        out vec3 toEye;
        out vec2 uv;
        out vec4 tint;
        #ifdef POINT_LIGHTS
        out vec3 worldPos;
        out vec3 worldNormal;
        out vec4 surface;
        #endif
        void main()
        {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            vec3 n = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            vec3 light = unlit > 0.5 ? vec3(1.0) : ambient + sunColor * max(dot(n, -sunDirection), 0.0);
            tint = vec4(light, 1.0) * materialColor * vertexColor;
            #ifdef POINT_LIGHTS
            surface = materialColor * vertexColor;
            worldPos = world.xyz;
            worldNormal = n;
            #endif
            toEye = world.xyz - cameraPos;
            uv = vertexTexCoord * uvPlacement.zw + uvPlacement.xy;
            gl_Position = viewProj * world;
        }
        """;

    public const string SurfaceFragment = """
        #version 330
        in vec3 toEye;
        in vec2 uv;
        in vec4 tint;
        #ifdef POINT_LIGHTS
        in vec3 worldPos;
        in vec3 worldNormal;
        in vec4 surface;
        uniform int pointCount;
        uniform vec4 pointPosition[4];
        uniform vec4 pointColor[4];
        #endif
        uniform sampler2D texture0;
        uniform float textured;
        uniform float unlit;
        uniform vec3 fogColor;
        uniform vec3 fog;
        out vec4 finalColor;
        void main()
        {
            vec4 c = tint;
            #ifdef POINT_LIGHTS
            // Point lights fall off across a face, so they are lit per pixel: position and range, colour times intensity.
            if (unlit < 0.5)
            {
                for (int i = 0; i < pointCount; i++)
                {
                    vec3 d = pointPosition[i].xyz - worldPos;
                    float dist = length(d);
                    float reach = clamp(1.0 - dist / pointPosition[i].w, 0.0, 1.0);
                    c.rgb += surface.rgb * pointColor[i].rgb * reach * reach * max(dot(worldNormal, d / max(dist, 0.001)), 0.0);
                }
            }
            #endif
            if (textured > 0.5) c *= texture(texture0, uv);
            float f = fog.z * clamp((length(toEye) - fog.x) / max(fog.y - fog.x, 0.001), 0.0, 1.0);
            finalColor = vec4(mix(c.rgb, fogColor, f), c.a);
        }
        """;

    /// <summary>A surface program source with per-pixel point lights switched on.</summary>
    public static string WithPointLights(string source) => source.Replace("#version 330\n", "#version 330\n#define POINT_LIGHTS\n");

    // The sky is a dome round the eye whose corners carry the gradient: the pixels it fills (only those
    // the solid surfaces left uncovered, as it is drawn last on the far plane) just take their colour.
    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 viewProj;
        uniform vec3 cameraPos;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform vec3 skyGround;
        out vec3 colour;
        void main()
        {
            vec3 dir = vertexPosition;
            colour = dir.y >= 0.0
                ? mix(skyHorizon, skyTop, pow(smoothstep(0.0, 0.75, dir.y), 0.7))
                : mix(skyHorizon, skyGround, smoothstep(0.0, 0.25, -dir.y));
            vec4 clip = viewProj * vec4(cameraPos + dir, 1.0);
            gl_Position = clip.xyww;
        }
        """;

    public const string SkyFragment = """
        #version 330
        in vec3 colour;
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(colour, 1.0);
        }
        """;
}
