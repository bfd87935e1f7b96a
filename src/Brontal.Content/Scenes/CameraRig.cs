namespace Brontal.Content;

/// <summary>The battle camera with its shakes, and the music that travels with it.</summary>
public static class CameraRig
{
    /// <summary>At this angle a cell, 1.23 deep, looks square.</summary>
    private const float Pitch = 55f;

    /// <summary>Far enough back to see the hero drop in.</summary>
    private const float Distance = 60f;

    /// <summary>It looks this far up the room from the hero, so that he stands low on the screen with the room ahead in view.</summary>
    private const float LookAhead = 4.3f;
    private const string Shaken = "Child";

    private static readonly Color NightSky = Color.Hex(0x1d1830);

    [RegistersTemplates]
    public static void Register() => Templates.Register("Game/UI/UINode/CameraControlM", Build);

    private static Node Build()
    {
        var rig = new Node();
        var eye = new Node("Camera", new Node(Shaken, rig)) { LocalEuler = new Vector3(Pitch, 0f, 0f), Active = false };
        eye.LocalPosition = new Vector3(0f, 0f, LookAhead) - eye.Forward * Distance;
        var camera = eye.Add(
            new Camera { Background = NightSky, LayerMask = ~LayerManager.MaskOf(LayerManager.Hide, LayerManager.UI) }
        );
        _ = new Node("light", rig) { Active = false };
        new Node("backgroundmusic", rig).Add(new SoundSource { Loop = true });

        rig.Add(new CameraControlM { m_Camera = camera });
        rig.Add(
            new ClipPlayer
            {
                // A window that pauses the game must not hold the picture askew.
                Unscaled = true,
                Clips =
                [
                    Shake("CamShake_Crit", seconds: 0.16f, swings: 4, across: 0.06f, along: 0.07f),
                    Shake("CamShake_EquipDrop", seconds: 0.24f, swings: 4, across: 0.03f, along: 0.14f),
                    Shake("CamShake_FirstDrop", seconds: 0.42f, swings: 6, across: 0.06f, along: 0.42f),
                    Shake("CamShake_BridgeDown", seconds: 0.7f, swings: 12, across: 0.12f, along: 0.2f),
                ],
            }
        );
        return rig;
    }

    /// <summary>A jolt that dies away. It swings sideways half as often as up and down, so that it is no straight line.</summary>
    private static Clip Shake(string name, float seconds, int swings, float across, float along)
    {
        List<ClipKey> keys = [(0f, 0f)];
        for (int i = 0; i < swings; i++)
        {
            float left = 1f - (float)i / swings;
            var offset = new Vector3(i / 2 % 2 == 0 ? across : -across, 0f, i % 2 == 0 ? along : -along);
            keys.Add(new ClipKey((i + 0.5f) / swings, offset * left * left));
        }
        return new Clip(name, seconds).Move(Shaken, [.. keys, (1f, 0f)]);
    }
}
