namespace Lanternfell.Game;

// The rows of the tables. Each field is the attribute of the same name, kept as text until it is used.

/// <summary>An item: where it is found, its kind, its effect and its prices.</summary>
public sealed class itemStat
{
    public string id = "",
        area = "",
        type = "",
        power = "",
        needItem = "",
        cost = "",
        spriteName = "";
}

/// <summary>A magic medium or circle.</summary>
public sealed class magicStat
{
    public string ID = "",
        power = "",
        needMp = "",
        needItem = "",
        prop = "";
    public string circleSound = "",
        shakePower = "",
        shakeTime = "",
        shakeTiming = "";
}

/// <summary>An enemy's battle numbers; its life is the soul that it yields.</summary>
public sealed class enemyStat
{
    public string enemyID = "",
        hp = "",
        att = "",
        sp = "",
        agt = "",
        aDef = "",
        mDef = "",
        actPattern = "",
        life = "";
}

/// <summary>A companion: hp is the share of MP that a summons costs, att its type, agt a factor on the heroine's.</summary>
public sealed class dollStat
{
    public string id = "",
        hp = "",
        att = "",
        sp = "",
        agt = "",
        actPattern = "";
}

/// <summary>What a thing is called in one language, and what is said about it.</summary>
public abstract class NameRow
{
    public string id = "",
        name = "",
        explain = "";
}

public sealed class itemNameStat : NameRow;

public sealed class magicNameStat : NameRow;

public sealed class enemyNameStat : NameRow;

public sealed class dollNameStat : NameRow;

public sealed class skillNameStat : NameRow;

/// <summary>A line of talk.</summary>
public sealed class RecTalk
{
    public string motherEventName = "",
        talkID = "",
        name = "",
        emotion = "",
        talkText = "",
        eventNum = "",
        label = "";
}

/// <summary>A numbered text of the menus and notices.</summary>
public sealed class InfoXMLField
{
    public string infoTextID = "",
        infoText = "";
}

/// <summary>The name of a character or place.</summary>
public sealed class NameXMLField
{
    public string nameTextID = "",
        nameText = "";
}

/// <summary>A numbered passage of the story so far.</summary>
public sealed class StoryXMLField
{
    public string StoryTextID = "",
        StoryText = "";
}

/// <summary>A switch's number and label.</summary>
public sealed class SwitchXMLField
{
    public string infoTextID = "",
        infoText = "";
}
