/*
 * Build lays out an icon, a place and a description side by side, and the Set overloads fill them.
 * Only the overload that takes a place type writes new text; the one for a character can do no
 * more than blank the line.
 */
namespace OrvelSoft;

/// <summary>One line about a skill: where it works, and what it does.</summary>
public sealed class MyFriendsSkill : DisplayBehaviour
{
    private const int PlaceTextId = 11001;

    public OVText placeText = null!;
    public OVText descText = null!;
    public SceneObject? subObject;

    /// <summary>Does nothing.</summary>
    public void Set(OVData_teamRow teamRow, int nSkillNum, bool bShowSubObject) { }

    /// <summary>A character without that skill shows no texts.</summary>
    public void Set(CharacterData characterData, int nSkillNum, bool bShowSubObject)
    {
        // When the skill exists the texts stay as they were, and subObject is left alone either
        // way.
        if (characterData.GetSkill(nSkillNum) is null)
            placeText.Value = descText.Value = "";
    }

    public void Set(OVData_skillRow.E_placetype ePlaceType, string strDesc, bool bShowSubObject)
    {
        // The test rests on the enum's order: every value from SCORE to EXPLORATION passes, and
        // all of them get the same text, 11001.
        if (ePlaceType is >= OVData_skillRow.E_placetype.SCORE and <= OVData_skillRow.E_placetype.EXPLORATION)
            placeText.Value = OVDataManager.Instance.FindString(PlaceTextId) ?? "";
        else
        {
            OVDebug.LogError($"OVData_skillRow.E_placetype : {ePlaceType}\n{strDesc}");
            placeText.Value = $"{ePlaceType}";
        }

        // Runs for an unexpected place type too, so the description still shows beside the enum's
        // name.
        descText.Value = strDesc;
        subObject?.SetActive(bShowSubObject);
    }

    internal static MyFriendsSkill Build(SceneObject parent)
    {
        var line = parent.Child(nameof(MyFriendsSkill)).Add<MyFriendsSkill>();
        line.placeText = Kit.Label(line.Object, at: (-170, 0), width: 140, fontSize: 24);
        line.descText = Kit.Body(line.Object, at: (70, 0), width: 320, height: 60, fontSize: 22);
        line.subObject = Kit.Picture(line.Object, SpriteName.Icons.star, at: (-250, 0), size: (36, 36)).Object;
        return line;
    }
}
