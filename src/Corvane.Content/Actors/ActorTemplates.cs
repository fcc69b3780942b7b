namespace Corvane.Content;

/// <summary>Everybody who fights, and the effects of their joining, being hit and dying.</summary>
internal static class ActorTemplates
{
    public static void AddTo(AssetCatalog catalog)
    {
        SquadTemplates.AddTo(catalog);
        SquadEffects.AddTo(catalog);
        EnemyTemplates.AddTo(catalog);
        EnemyEffects.AddTo(catalog);
        BossTemplates.AddTo(catalog);
        BossEffects.AddTo(catalog);
    }

    /// <summary>An effect that plays once, for <see cref="EffectModel"/>.</summary>
    public static void AddBurst(this AssetCatalog catalog, string address, params ParticleLayer[] layers) =>
        catalog.AddTemplate(address, root => root.Add(new ParticleEmitter(layers)));
}
