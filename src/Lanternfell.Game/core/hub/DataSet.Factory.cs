namespace Lanternfell.Game;

public sealed partial class DataSet
{
    /// <summary>Stands for the model that she wore before the last change.</summary>
    public const string FormerModel = CharacterFolder + "vozedoror_ori";

    /// <summary>Copies a template. One of the heroine's models also becomes the player object.</summary>
    public SceneObject MakeObject(string tName, Vector3 pos, float ax = 0, float ay = 0, float az = 0)
    {
        if (tName.Contains(EffectFolder))
            return MakeEffect(tName.Replace(EffectFolder, ""), pos, ax, ay, az);
        if (tName == FormerModel)
        {
            tName = CharacterFolder + (pastMadePlayerObjName == "" ? playerObjName : pastMadePlayerObjName);
            pastMadePlayerObjName = "";
        }

        var copy = World.Make(tName, pos, Space.Turn(ax, ay, az));
        if (tName.Contains(CharacterFolder + CostumePrefix))
            WearModel(tName.Replace(CharacterFolder, ""), copy);
        else if (tName.Contains(CharacterFolder + BirdModel))
            BecomeBird(tName.Replace(CharacterFolder, ""), copy);
        if (copy.Name.Contains(PlayerName))
            EnableProbe(copy, true);
        return copy;
    }

    /// <summary>A missing effect is logged and an empty object stands in, so that the move it belongs to plays on.</summary>
    public SceneObject MakeEffect(string efName, Vector3 pos, float ax = 0, float ay = 0, float az = 0)
    {
        if (effectList.Find(template => template?.Name == efName) is not { } template)
        {
            World.Warn($"There is no effect \"{efName}\".");
            return World.MakeEmpty(efName, pos);
        }
        var effect = World.Make(template, pos, Space.Turn(ax, ay, az));
        effect.Name = efName;
        return effect;
    }

    /// <summary>The first of a model's active parts with that name, depth first; its absence is a fault.</summary>
    public SceneObject GetObject(SceneObject tf, string s)
    {
        SceneObject? FindIn(SceneObject part) =>
            part.Name == s
                ? part
                : part.Children.Where(child => child.Active).Select(FindIn).FirstOrDefault(found => found is not null);

        return FindIn(tf) ?? throw new InvalidOperationException($"\"{tf}\" has no part \"{s}\".");
    }
}
