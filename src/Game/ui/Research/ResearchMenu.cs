using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// The research panel, in two views: first one card per research section of the player's country; a section's
/// button replaces them with the cards of its subjects (but the aircraft), and the back control returns to the
/// sections. It always opens on the sections; the back control is shown only with the subjects.
/// </summary>
public sealed class ResearchMenu : LeftMenu<Research>
{
    public const string HiddenSubject = "Airplane";

    [SerializeField] private GameObject _parent = null!;
    [SerializeField] private ResearchingSectionVisualizer _section = null!;
    [SerializeField] private ResearchingSubjectVisualizer _subject = null!;
    [SerializeField] private GameObject _comeBack = null!;

    [Inject] private UIFactory _uiFactory = null!;

    public GameObject Parent => _parent;

    public GameObject ComeBackControl => _comeBack;

    public void SetUp(GameObject parent, ResearchingSectionVisualizer section, ResearchingSubjectVisualizer subject, GameObject comeBack)
    {
        _parent = parent;
        _section = section;
        _subject = subject;
        _comeBack = comeBack;
    }

    public void OpenSubjects(string sectionID)
    {
        Clear();
        var section = Research.GetEnumFromString(sectionID);
        foreach (var subject in Current![section].subjects)
        {
            if (subject.Key == HiddenSubject)
                continue;
            var card = _uiFactory.Instantiate(_subject, _parent);
            card.section = section;
            card.Refresh(subject);
        }
        _comeBack.SetActive(true);
    }

    public void ComeBack()
    {
        Clear();
        InitBody();
    }

    protected override void OnHide() => Clear();

    protected override void InitHeader()
    {
    }

    protected override void InitBody()
    {
        _comeBack.SetActive(false);
        foreach (var element in Current!.sections)
        {
            var card = _uiFactory.Instantiate(_section, _parent);
            card.onClick = OpenSubjects;
            card.Refresh(element);
        }
    }

    private void Clear() => UiHierarchy.ClearChildren(_parent);
}
