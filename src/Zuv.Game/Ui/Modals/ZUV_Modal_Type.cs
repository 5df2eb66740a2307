namespace Zuv.Game.Ui;

/// <summary>The kinds of dialog; each has one view in a scene.</summary>
public enum ZUV_Modal_Type
{
    One_Button,
    Two_Button,
    Three_Button,
    Challenge_Intro,
    Pre_Challenge,
    Post_Challenge,
    Dialog,
    One_Button_Image,
    Two_Button_Image,
    Narrative,
    Two_Button_Narrative,
    Category_Yes_No,
    Grid,
    Post_Challenge_No_Text,
    One_Button_Text,
    Two_Button_Still_Playing,
    Two_Button_Break_Sequence,
    Two_Button_Left_No_Back,
    One_Button_ARInfo,
}
