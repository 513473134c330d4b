namespace OrvelSoft;

/// <summary>The background objects of one stage colour. It holds no art, because this title's frames are its themes'.</summary>
public class BgoColorBaseResourceInspector : Component
{
    public BgoColorDefine colorDefine;

    public void SetColor(E_StageColor eStageColor) => colorDefine.eStageColor = eStageColor;

    [Template("board", Name = "BgoColorResourceInspector_common")]
    internal static BgoColorBaseResourceInspector BuildCommon(SceneObject parent) =>
        parent.Child("Color").Add<BgoColorBaseResourceInspector>();

    [Template("board", Name = "BgoColorResourceInspector_7")]
    internal static BgoColorBaseResourceInspector BuildSpecial(SceneObject parent) =>
        parent.Child("Color").Add(new BgoColorBaseResourceInspector { colorDefine = new(E_StageColor.SPECIAL) });
}

public record struct BgoColorDefine(E_StageColor eStageColor);
