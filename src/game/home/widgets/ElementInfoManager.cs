/// <summary>A creature's one or two element badges, and the box that tells what an element fears and shrugs off.</summary>
public sealed class ElementInfoManager : SceneComponent
{
    public required SpriteView eleBg1;
    public required TextView eleText1;
    public required SpriteView eleBg2;
    public required TextView eleText2;
    public SceneObject? detailBox;
    public TextView? detailText;
    public TextView? eleDetail;
    public SpriteView? eleBgDetail;
    public EleType firstEle;
    public EleType secondEle;

    /// <summary>
    /// A creature with one element has None as its second, which hides the second badge. Closing
    /// the box keeps a reused widget from showing the last creature's details.
    /// </summary>
    public void Init(MonsterDataData row, bool isShortform)
    {
        (firstEle, secondEle) = (row.ELETYPE, (EleType)row.ELETYPE2);
        SetElement(eleBg1, eleText1, firstEle, isShortform);
        SetElement(eleBg2, eleText2, secondEle, isShortform);
        OnClickCloseDetail();
    }

    public static void SetElement(SpriteView bg, TextView text, EleType element, bool isShortform)
    {
        bg.SetActive(element != EleType.None);
        // The plate is hidden before this return, and the lookups below are skipped, so None needs
        // no colour or name of its own.
        if (element == EleType.None)
            return;
        int index = (int)element;
        bg.Color = GameTools.levelDesignData.elementBgColor[index];
        text.Color = GameTools.levelDesignData.elementTextColor[index];
        text.Text = (isShortform ? GameTools.elementTextShort : GameTools.elementText)[index];
        bg.Object.Find<ElementEmblem>()?.Show(element);
    }

    /// <summary>
    /// Does nothing for the short form, which is built without a box. Otherwise it fills the box
    /// before showing it.
    /// </summary>
    public void SetDetailBox(EleType element)
    {
        if (detailBox is null || eleBgDetail is null || eleDetail is null)
            return;
        SetElement(eleBgDetail, eleDetail, element, false);
        detailText?.Text = $"Weak against: {Attackers(element, multiplier => multiplier > 1)}\n\n"
            + $"Resistant against: {Attackers(element, multiplier => multiplier < 1)}";
        detailBox.SetActive(true);
    }

    public void OnClickFirstElement() => SetDetailBox(firstEle);

    public void OnClickSecondElement() => SetDetailBox(secondEle);

    public void OnClickCloseDetail() => detailBox?.SetActive(false);

    /// <summary>
    /// Rows of the chart are attackers and columns are targets, so this reads one column downwards.
    /// The row count is taken from the first row's length, which requires a square chart in the
    /// same order as elementText. A multiplier of 1.5 is listed as a weakness, 0.5 as a resistance,
    /// and exactly 1 in neither.
    /// </summary>
    private static string Attackers(EleType target, Func<float, bool> isListed)
    {
        var chart = Service.Get<DatabaseCenter>().monsterTypeChart.dataArray;
        return string.Concat(Enumerable.Range(0, chart[0].Atkmultiplier.Length)
            .Where(attacker => isListed(chart[attacker].Atkmultiplier[(int)target]))
            .Select(attacker => $"{GameTools.elementText[attacker]}, "));
    }
}
