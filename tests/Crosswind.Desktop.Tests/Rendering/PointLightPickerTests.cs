/*
 * Checks which lights `PointLightPicker.Pick` chooses for a viewpoint and what it writes to the
 * caller's arrays. `Lamp` places lights along the x axis of one headless host, so the distance
 * from the origin is simply the size of x. The picker returns how many it took and fills the
 * position and colour arrays to match.
 */
using System.Numerics;
using Crosswind.Desktop.Rendering;
using Crosswind.Engine;
using Crosswind.Engine.Hosting;
using Crosswind.Engine.Rendering;

namespace Crosswind.Desktop.Tests.Rendering;

public sealed class PointLightPickerTests
{
    private readonly HeadlessHost host = new();

    private Light Lamp(float x, LightType type = LightType.Point, float intensity = 1f, bool shown = true)
    {
        var obj = host.Runtime.CreateObject($"Lamp {x}");
        obj.Transform.Position = new Vector3(x, 0, 0);
        var light = obj.AddComponent<Light>();
        light.Type = type;
        light.Intensity = intensity;
        light.Range = 12f;
        light.Color = new Color(1f, 0.5f, 0.25f);
        obj.SetActive(shown);
        return light;
    }

    [Fact]
    public void The_nearest_shining_point_lights_are_taken_and_the_rest_left_out()
    {
        // Six lamps qualify, and the nearest four are at -1, 3, -6 and 8. The unlit, directional
        // and hidden ones stand at -2, 1 and 0.5, close enough to take places if they were not
        // ruled out.
        Light[] lights =
        [
            Lamp(50), Lamp(3), Lamp(-1), Lamp(30), Lamp(8), Lamp(-2, intensity: 0f), Lamp(1, LightType.Directional),
            Lamp(0.5f, shown: false), Lamp(-6),
        ];
        var positions = new Vector4[PointLightPicker.MaxPointLights];
        var colors = new Vector4[PointLightPicker.MaxPointLights];
        var distances = new float[PointLightPicker.MaxPointLights];

        int count = PointLightPicker.Pick(Vector3.Zero, lights, positions, colors, distances);

        Assert.Equal(4, count);
        // Sorted first, so the test does not depend on the order in which the picker fills its
        // slots.
        Assert.Equal([-6f, -1f, 3f, 8f], positions.Select(p => p.X).Order());
        // The fourth component of a position carries the light's range.
        Assert.All(positions, p => Assert.Equal(12f, p.W));
        Assert.All(colors, c => Assert.Equal(new Vector4(1f, 0.5f, 0.25f, 1f), c));
    }

    [Fact]
    public void With_no_point_lights_nothing_is_taken() =>
        Assert.Equal(0, PointLightPicker.Pick(Vector3.Zero, [Lamp(1, LightType.Directional)], new Vector4[4], new Vector4[4], new float[4]));
}
