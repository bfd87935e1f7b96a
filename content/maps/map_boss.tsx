<?xml version="1.0" encoding="UTF-8"?>
<tileset name="map_boss" tilewidth="72" tileheight="96" tilecount="46" columns="0">
 <terraintypes>
  <terrain name="5001" tile="5000"/>
  <terrain name="5002" tile="5001"/>
  <terrain name="5003" tile="5002"/>
  <terrain name="5004" tile="5003"/>
  <terrain name="5005" tile="5004"/>
  <terrain name="5006" tile="5005"/>
  <terrain name="5007" tile="5006"/>
  <terrain name="5008" tile="5007"/>
  <terrain name="5009" tile="5008"/>
  <terrain name="5010" tile="5009"/>
  <terrain name="5011" tile="5010"/>
  <terrain name="5012" tile="5011"/>
  <terrain name="5013" tile="5012"/>
  <terrain name="5014" tile="5013"/>
  <terrain name="5015" tile="5014"/>
  <terrain name="5016" tile="5015"/>
  <terrain name="5017" tile="5016"/>
  <terrain name="5018" tile="5017"/>
  <terrain name="5019" tile="5018"/>
  <terrain name="5020" tile="5019"/>
  <terrain name="5021" tile="5020"/>
  <terrain name="5022" tile="5021"/>
  <terrain name="5023" tile="5022"/>
  <terrain name="5024" tile="5023"/>
  <terrain name="5025" tile="5024"/>
  <terrain name="5026" tile="5025"/>
  <terrain name="5027" tile="5026"/>
  <terrain name="5028" tile="5027"/>
  <terrain name="5029" tile="5028"/>
  <terrain name="5030" tile="5029"/>
  <!-- The Hushed Drifts -->
  <terrain name="5031" tile="5030"/>
  <terrain name="5032" tile="5031"/>
  <terrain name="5033" tile="5032"/>
  <!-- Lampcap Hollow -->
  <terrain name="5034" tile="5033"/>
  <terrain name="5035" tile="5034"/>
  <terrain name="5036" tile="5035"/>
  <!-- The Gale Wharf -->
  <terrain name="5037" tile="5036"/>
  <terrain name="5038" tile="5037"/>
  <terrain name="5039" tile="5038"/>
  <terrain name="5040" tile="5039"/>
  <!-- The Amber Hives -->
  <terrain name="5042" tile="5041"/>
  <terrain name="5043" tile="5042"/>
  <!-- The Thunder Forge -->
  <terrain name="5041" tile="5040"/>
  <terrain name="5044" tile="5043"/>
  <!-- The Eye of the Storm -->
  <terrain name="5045" tile="5044"/>
  <terrain name="5046" tile="5045"/>
 </terraintypes>
 <tile id="5000" type="Old Stumpfoot"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5001" type="Queen Foxglove"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5002" type="Sir Stagbark"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5003" type="Burr King"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5004" type="Baron Brinelegs"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5005" type="The Archivist"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5006" type="Blotmother"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5007" type="The Bookbinder"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5008" type="Mirage Scorpion"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5009" type="The Great Lugworm"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5010" type="Sleeping Atlas"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5011" type="The Errant Globe"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5012" type="Mother Thistle"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5013" type="The Pillar"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5014" type="Rustback"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5015" type="The Orchard Warden"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5016" type="The Grand Orrery"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5017" type="The Great Chronometer"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5018" type="Old Bramley"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5019" type="Old Ironhorn"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5020" type="Old Clinker"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5021" type="The Bottle Kiln"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5022" type="The Crucible Mother"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5023" type="Old Charburner"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5024" type="Madame Tallow"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5025" type="Old Snapshell"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5026" type="Mother Down"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5027" type="King Croaker"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5028" type="The Pitcher Queen"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5029" type="The Reed Piper"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <!-- The Hushed Drifts -->
 <tile id="5030" type="The Rime Hart"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5031" type="Granny Drift"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5032" type="The Aurora Owl"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <!-- Lampcap Hollow -->
 <tile id="5033" type="Old Shaggymane"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5034" type="The Puffball Dowager"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5035" type="The Lumen Stag"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <!-- The Gale Wharf -->
 <tile id="5036" type="The Capstan King"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5037" type="Old Weathervane"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5038" type="Old Crane"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5039" type="The Kite Lord"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <!-- The Amber Hives -->
 <tile id="5041" type="The Amber Queen"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5042" type="The Honeyguard"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <!-- The Thunder Forge -->
 <tile id="5040" type="The Forge Heart"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5043" type="The Slag Wyrm"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <!-- The Eye of the Storm -->
 <tile id="5044" type="The Stone Wyrm"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
 <tile id="5045" type="The Stormheart"><image width="64" height="64" source="../art/kit/icons/crown.svg"/></tile>
</tileset>
