/*
 * Opens the guides at the stars in two steps, through the section's button and then its
 * subsection, either of which may be missing.
 */
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.UI.Guides;

/// <summary>The guides' stars section: makes it current and unfolds its stars subsection.</summary>
public sealed class CurrencySectionBehaviour : Component
{
    [SerializeField] private GuidesSubsectionView? _starsSubsectionView;
    [SerializeField] private GuideSectionButtonView? _guideSectionButton;

    public void SetUp(GuidesSubsectionView starsSubsectionView, GuideSectionButtonView guideSectionButton)
    {
        _starsSubsectionView = starsSubsectionView;
        _guideSectionButton = guideSectionButton;
    }

    public void OpenStarsInfo()
    {
        // The click comes first: a subsection folds itself in OnEnable, so unfolding it before its
        // section becomes active would be undone.
        _guideSectionButton?.Click();
        if (_starsSubsectionView is { IsShowed: false })
            _starsSubsectionView.Show();
    }
}
