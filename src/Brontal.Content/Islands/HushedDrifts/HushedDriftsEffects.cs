/*
 * Registers a factory under one template name; when invoked, it builds a one-shot burst of two
 * swelling rings, the wider in the hostile colour and the narrower in Rime, plus a flash.
 */
namespace Brontal.Content.Islands;

/// <summary>What the creatures of the Hushed Drifts show besides their models.</summary>
internal static class HushedDriftsEffects
{
    private static readonly Paint Rime = 0xdff4ff;

    [RegistersTemplates]
    internal static void RegisterEffects() =>
        Templates.Register(
            "Effect/Monster/FrostGather",
            () =>
                Fx.Once(
                    Fx.Swell("ring", Fx.Hostile, 2.4f, 0.5f, 0.5f),
                    Fx.Swell("ring", Rime, 1.8f, 0.3f, 0.45f),
                    Fx.Flash(Fx.Hostile, 1.3f, 0.5f)
                )
        );
}
