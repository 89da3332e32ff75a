global using System.Numerics;
global using Corvane.FieldStrike.Client.Ui;
global using Corvane.FieldStrike.Engine.Maths;
global using Corvane.FieldStrike.Engine.Platform;
global using Corvane.FieldStrike.Engine.Rendering;
global using Corvane.FieldStrike.Engine.Scenes;
global using Corvane.FieldStrike.Engine.Ui;
