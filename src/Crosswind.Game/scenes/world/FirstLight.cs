using System.Numerics;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// The first level's plaza at dawn: the courier in the red jacket walks his round of the fountain
/// while strollers pass him the other way, passers-by circle the square, one man crosses it, a pair
/// chats by the arcades and a woman sits on a bench.
/// </summary>
public static class FirstLight
{
    public static void Populate(CastBuilder cast)
    {
        var r = cast.Random;
        var c = cast.Area.Centre;
        var round = cast.Loop(c, 8.5f, 7.5f, points: 10, clockwise: true, wobble: 0.3f);
        cast.Walker("Courier", CharacterLooks.Courier(r), new CastOptions(NPCType.Enemy, Speed: 1.25f), round);

        var back = cast.Loop(c, 9.4f, 8.4f, points: 10, wobble: 0.3f);
        for (int i = 0; i < 3; i++) cast.Walker($"Stroller {i}", Civilian(r), Walking(r), back, 1 + i * 3);
        var outer = cast.Loop(c, 18f, 15f, points: 12, wobble: 0.8f);
        for (int i = 0; i < 3; i++) cast.Walker($"Passer-by {i}", Civilian(r), Walking(r), outer, i * 4);

        var across = cast.Path([c + new Vector3(-24, 0, -15), c + new Vector3(-8, 0, -12.5f), c + new Vector3(8, 0, -12.5f), c + new Vector3(24, 0, -15)]);
        cast.Walker("Crossing Man", Civilian(r), Walking(r), across).loopType = PathLoopType.PingPong;

        var left = c + new Vector3(-14, 0, 16);
        var right = c + new Vector3(-12.8f, 0, 16.6f);
        cast.Person("Chatting Man", Civilian(r), Standing(), left, CastBuilder.Facing(left, right));
        cast.Person("Chatting Woman", Civilian(r), Standing(), right, CastBuilder.Facing(right, left));

        float bench = MathF.PI / 4f;
        var seat = new Vector3(c.X + MathF.Cos(bench) * 13f, c.Y, c.Z + MathF.Sin(bench) * 11f);
        cast.Person("Bench Sitter", Civilian(r), new CastOptions(NPCType.Civilian, Opening: HumanAnimations.Sit), seat, CastBuilder.Facing(seat, c));
    }

    private static HumanLook Civilian(Engine.GameRandom r) => CharacterLooks.For(CharacterKind.Civilian, r);

    private static CastOptions Walking(Engine.GameRandom r) => new(NPCType.Civilian, Speed: r.Range(1.05f, 1.45f));

    private static CastOptions Standing() => new(NPCType.Civilian, Opening: HumanAnimations.Idle);
}
