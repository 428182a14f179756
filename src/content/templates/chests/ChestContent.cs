namespace Vornikade.Content;

/// <summary>Files the chests' templates under the paths by which the game asks for them.</summary>
public static class ChestContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("prepabs/UI/OpenBox", ChestDetails.Build);
        catalog.AddTemplate("prepabs/UI/RewardBox", RewardChest.Build);
        catalog.AddTemplate("prepabs/UI/UICantReceiveReward", RewardLimitPopup);
        foreach (eBoxKind kind in ChestLook.PlainKinds)
        {
            catalog.AddTemplate(ChestLook.TemplatePath(kind), () => StagedChest.Build(kind));
        }
    }

    /// <summary>Has the clip play a sound at a time.</summary>
    internal static Clip Sounding(this Clip clip, float time, string sound) =>
        clip.Raise<Animator>(time, _ => EffSoundMgr.Instance.GetAudio(sound));

    /// <summary>Has the clip start the emitter on a named node at a time.</summary>
    internal static Clip Emitting(this Clip clip, float time, string node) =>
        clip.Raise<Animator>(time, animator => animator.Node.Descendant(node)?.Require<ParticleEmitter>().Play());

    internal static ParticleEmitter Emitter(this Node parent, string name, ParticleRecipe recipe) =>
        parent.AddChild(name).Add(new ParticleEmitter { Recipe = recipe, AutoPlay = false });

    private static Node RewardLimitPopup()
    {
        Node root = Kit.Screen();
        PopupFrame popup = root.Popup("", 560, 520);
        popup.Body.Icon(ChestLook.GoldPicture, 140).At(0, 130).Node.Icon("clock", 60).At(54, -40);
        var warning = root.Add(new UICantReceiveReward
        {
            titleTex = popup.Title,
            explainTex = popup.Body.Text("", 26, 488, 170).Dark().At(0, -36),
        });
        popup.Body.Button("Yes", Tone.Gold, "id_BattleAnyway", 340, 80).At(0, -180).AddListener(warning.PressYes);
        popup.Close.AddListener(warning.PressExitBtn);
        return root;
    }
}
