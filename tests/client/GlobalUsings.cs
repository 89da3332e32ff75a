global using System.Numerics;
global using Corvane.FieldStrike.Client.Ui;
global using Corvane.FieldStrike.Engine.Maths;
global using Corvane.FieldStrike.Engine.Platform;
global using Corvane.FieldStrike.Engine.Scenes;
global using Corvane.FieldStrike.Engine.Ui;
global using Corvane.FieldStrike.UI;
global using Corvane.FieldStrike.UI.Core;
