using Crosswind.Desktop.Rendering;
using Crosswind.Engine.Rendering;
using RL = Raylib_cs;

namespace Crosswind.Desktop.Tests.Rendering;

/// <summary>
/// The renderer's GPU caches over long play: every level builds its meshes and textures anew, so a
/// cache that keeps the copies of scenes gone by grows with each menu-to-level trip.
/// </summary>
public class GpuCacheTests
{
    /// <summary>Stands in for the GL side: numbers each copy and remembers which were freed.</summary>
    private sealed class FakeGpu : IGpuUploader<Mesh, RL.Mesh>, IGpuUploader<Texture2D, RL.Texture2D>
    {
        private int next;

        public HashSet<int> Live { get; } = [];

        public int Made { get; private set; }

        public int Refreshed { get; private set; }

        public int VersionOf(Mesh mesh) => mesh.Version;

        public int VersionOf(Texture2D texture) => texture.Version;

        public bool Upload(Mesh mesh, out RL.Mesh gpu)
        {
            gpu = new RL.Mesh { VertexCount = Make() };
            return true;
        }

        public bool Upload(Texture2D texture, out RL.Texture2D gpu)
        {
            gpu = new RL.Texture2D { Id = (uint)Make(), Width = texture.Width, Height = texture.Height };
            return true;
        }

        public bool Refresh(Mesh mesh, ref RL.Mesh gpu) => false;

        public bool Refresh(Texture2D texture, ref RL.Texture2D gpu)
        {
            Refreshed++;
            return true;
        }

        public void Release(RL.Mesh gpu) => Assert.True(Live.Remove(gpu.VertexCount), "a mesh copy was freed twice");

        public void Release(RL.Texture2D gpu) => Assert.True(Live.Remove((int)gpu.Id), "a texture copy was freed twice");

        private int Make()
        {
            Made++;
            Live.Add(++next);
            return next;
        }
    }

    /// <summary>What one scene draws each frame; built anew for every load, as levels are.</summary>
    private sealed class DrawnScene(int meshes, int textures)
    {
        public Mesh[] Meshes { get; } = [.. Enumerable.Range(0, meshes).Select(i => Cube($"part {i}"))];

        public Texture2D[] Textures { get; } = [.. Enumerable.Range(0, textures).Select(i => new Texture2D(4, 4, $"skin {i}"))];

        public int Count => Meshes.Length + Textures.Length;
    }

    private readonly FakeGpu gpu = new();
    private readonly GpuMeshCache meshes;
    private readonly GpuTextureCache textures;

    public GpuCacheTests()
    {
        meshes = new GpuMeshCache(gpu);
        textures = new GpuTextureCache(gpu);
    }

    private static Mesh Cube(string name) => new(name) { Positions = new System.Numerics.Vector3[3], Indices = [0, 1, 2] };

    private void Draw(DrawnScene scene, int frames)
    {
        for (int f = 0; f < frames; f++)
        {
            meshes.BeginFrame();
            textures.BeginFrame();
            foreach (var mesh in scene.Meshes) Assert.True(meshes.TryGet(mesh, out _));
            foreach (var texture in scene.Textures) textures.Get(texture);
        }
    }

    [Theory]
    [InlineData(3, 60)] // the monkey: in and out of a level within seconds
    [InlineData(40, 200)]
    [InlineData(200, 900)] // an evening: a level of half a minute, then the menus
    public void Trips_between_menus_and_levels_hold_only_the_copies_of_the_scenes_just_drawn(int trips, int framesInLevel)
    {
        var menus = new DrawnScene(meshes: 4, textures: 2);
        int mostHeld = 0;
        for (int trip = 0; trip < trips; trip++)
        {
            Draw(menus, 45);
            Draw(new DrawnScene(meshes: 30, textures: 5), framesInLevel);
            mostHeld = Math.Max(mostHeld, gpu.Live.Count);
        }

        // Copies go once unused for a while, so at most the scenes of the last few seconds are held.
        int window = GpuCopyBook<Mesh, RL.Mesh>.EvictAfterFrames + GpuCopyBook<Mesh, RL.Mesh>.SweepEvery;
        int levelsInWindow = window / (framesInLevel + 45) + 2;
        Assert.InRange(mostHeld, 0, menus.Count + levelsInWindow * 35);

        // Staying in the menus, every level's copies go; the menus' own are kept, uploaded once.
        Draw(menus, window + 1);
        Assert.Equal(menus.Count, gpu.Live.Count);
        Assert.Equal(menus.Count, meshes.Held + textures.Held);
    }

    [Fact]
    public void A_scene_that_stays_keeps_its_copies_and_uploads_each_once()
    {
        var level = new DrawnScene(meshes: 50, textures: 6);

        Draw(level, 3000);

        Assert.Equal(level.Count, gpu.Made);
        Assert.Equal(level.Count, gpu.Live.Count);
    }

    [Fact]
    public void A_changed_mesh_replaces_its_copy_and_a_changed_texture_is_refreshed_in_place()
    {
        var level = new DrawnScene(meshes: 1, textures: 1);
        Draw(level, 2);

        level.Meshes[0].MarkChanged();
        level.Textures[0].Apply();
        Draw(level, 2);

        Assert.Equal(3, gpu.Made); // the first two, and the changed mesh again
        Assert.Equal(1, gpu.Refreshed);
        Assert.Equal(2, gpu.Live.Count);
    }

    [Fact]
    public void Closing_the_window_frees_every_copy()
    {
        Draw(new DrawnScene(meshes: 12, textures: 3), 10);

        meshes.Dispose();
        textures.Dispose();

        Assert.Empty(gpu.Live);
    }
}
