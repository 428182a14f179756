namespace Vornikade.Content;

/// <summary>Files every sound under the name by which the game asks for it.</summary>
public static class GameSounds
{
    private const string Folder = "Sound/";

    private static readonly Dictionary<string, Sound> Effects = new()
    {
        ["EffSound_Click"] = InterfaceSounds.Click,
        ["EffSound_Close"] = InterfaceSounds.Close,
        ["EffSound_AlphaBar"] = InterfaceSounds.StatRise,
        ["EffSound_CardLvUp"] = InterfaceSounds.LevelUp,
        ["EffSound_Loading"] = InterfaceSounds.CallToArms,
        ["EffSound_Result"] = InterfaceSounds.Curtain,

        ["EffSound_ChestLand"] = ChestSounds.Land,
        ["EffSound_ChestRattle"] = ChestSounds.Rattle,
        ["EffSound_ChestBurst"] = ChestSounds.Burst,
        ["EffSound_ChestDeal"] = ChestSounds.Deal,
        ["EffSound_ChestGold"] = ChestSounds.Gold,
        ["EffSound_ChestCard"] = ChestSounds.Card,
        ["EffSound_ChestRare"] = ChestSounds.Rare,
        ["EffSound_ChestPop"] = ChestSounds.Pop,

        ["EffSound_ShortSword"] = MeleeSounds.TwigSword,
        ["EffSound_AlienAtt"] = MeleeSounds.SporePuff,
        ["EffSound_ZombieAtt"] = MeleeSounds.Pitchfork,
        ["EffSound_DwarfAtt"] = MeleeSounds.Pickaxe,
        ["EffSound_AilenMonsterAtt"] = MeleeSounds.StoneStomp,
        ["EffSound_GhoulAtt"] = MeleeSounds.VineLash,
        ["EffSound_NinjaAtt"] = MeleeSounds.Rapier,
        ["EffSound_NinjaDash"] = MeleeSounds.HareDash,
        ["EffSound_WolfAtt"] = MeleeSounds.Lance,
        ["EffSound_WolfRiderRun"] = MeleeSounds.RoosterCharge,
        ["EffSound_UmbrellaAtt"] = MeleeSounds.ParasolSpin,
        ["EffSound_SpearManAtt"] = MeleeSounds.WindUpHalberd,
        ["EffSound_PredatorAtt"] = MeleeSounds.LampBash,
        ["EffSound_BatsAtt"] = MeleeSounds.MothFlutter,
        ["EffSound_BeeAtt"] = MeleeSounds.BeeSting,
        ["EffSound_NightWitchAtt"] = MeleeSounds.LanternSwing,
        ["EffSound_KingKongAtt"] = MeleeSounds.BearPunch,
        ["EffSound_KingKongJump"] = MeleeSounds.BearLanding,

        ["EffSound_Archer"] = ShotSounds.Longbow,
        ["EffSound_Elf"] = ShotSounds.Crossbow,
        ["EffSound_Spear"] = ShotSounds.Javelin,
        ["EffSound_CannonAtt"] = ShotSounds.Cork,
        ["EffSound_MortarAtt"] = ShotSounds.MelonLob,
        ["EffSound_SniperAtt"] = ShotSounds.Musket,
        ["EffSound_MissileGirl"] = ShotSounds.Firework,
        ["EffSound_BabyDragonAtt"] = ShotSounds.EmberSpit,
        ["EffSound_GodzillaAtt"] = ShotSounds.FurnaceBelch,
        ["EffSound_PredatorRay"] = ShotSounds.Beam,
        ["EffSound_SorcererAtt"] = ShotSounds.InkBolt,
        ["EffSound_AngelAtt"] = ShotSounds.StarWand,
        ["EffSound_NecromancerAtt"] = ShotSounds.OakStaff,

        ["EffSound_ArrowAfter"] = BlastSounds.QuillLanding,
        ["EffSound_MortarBomb"] = BlastSounds.MelonSplat,
        ["EffSound_FireBallBomb"] = BlastSounds.CometImpact,
        ["EffSound_ShieldBroken"] = BlastSounds.DomeShatter,
        ["BGM_FireSpritBomb"] = BlastSounds.MatchFlare,
        ["BGM_IceSprit"] = BlastSounds.IceShatter,

        ["EffSound_SpellArrow"] = MagicSounds.QuillStorm,
        ["EffSound_FireBall"] = MagicSounds.CometFlight,
        ["EffSound_Freeze"] = MagicSounds.ColdSnap,
        ["EffSound_Poison"] = MagicSounds.Stinkweed,
        ["EffSound_Zap"] = MagicSounds.Thunderclap,
        ["EffSound_ShieldBuild"] = MagicSounds.DomeRise,
        ["EffSound_ElixirSound"] = MagicSounds.ManaDrop,
        ["EffSound_GhoulGraveSummon"] = MagicSounds.PatchOpens,
        ["EffSound_NightWitchSummon"] = MagicSounds.MothCall,
        ["EffSound_SummonSkeleton"] = MagicSounds.AcornCall,
    };

    public static void Register(Catalog catalog)
    {
        catalog.Add(Folder + "LobbyTune", () => Tunes.Lobby);
        catalog.Add(Folder + "BattleTune", () => Tunes.Battle);
        catalog.Add(Folder + "Crumble", () => BlastSounds.Crumble);
        foreach (var (name, sound) in Effects)
        {
            catalog.Add(Folder + name, () => sound);
            catalog.AddTemplate(Folder + name, () =>
                new Node(name).With(new SoundSource { Sound = sound, PlaysWhenShown = true }, new AudioTimer()));
        }
    }
}
