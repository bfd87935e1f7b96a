<?xml version="1.0" encoding="UTF-8"?>
<tileset name="map_monster" tilewidth="72" tileheight="96" tilecount="125" columns="0">
 <terraintypes>
  <terrain name="3001" tile="3000"/>
  <terrain name="3002" tile="3001"/>
  <terrain name="3003" tile="3002"/>
  <terrain name="3004" tile="3003"/>
  <terrain name="3005" tile="3004"/>
  <terrain name="3006" tile="3005"/>
  <terrain name="3007" tile="3006"/>
  <terrain name="3008" tile="3007"/>
  <terrain name="3009" tile="3008"/>
  <terrain name="3010" tile="3009"/>
  <terrain name="3011" tile="3010"/>
  <terrain name="3012" tile="3011"/>
  <terrain name="3013" tile="3012"/>
  <terrain name="3014" tile="3013"/>
  <terrain name="3015" tile="3014"/>
  <terrain name="3016" tile="3015"/>
  <terrain name="3017" tile="3016"/>
  <terrain name="3018" tile="3017"/>
  <terrain name="3019" tile="3018"/>
  <terrain name="3020" tile="3019"/>
  <terrain name="3021" tile="3020"/>
  <terrain name="3022" tile="3021"/>
  <terrain name="3023" tile="3022"/>
  <terrain name="3024" tile="3023"/>
  <terrain name="3025" tile="3024"/>
  <terrain name="3026" tile="3025"/>
  <terrain name="3027" tile="3026"/>
  <terrain name="3028" tile="3027"/>
  <terrain name="3029" tile="3028"/>
  <terrain name="3030" tile="3029"/>
  <terrain name="3044" tile="3043"/>
  <terrain name="3058" tile="3057"/>
  <terrain name="3059" tile="3058"/>
  <terrain name="3060" tile="3059"/>
  <terrain name="3031" tile="3030"/>
  <terrain name="3032" tile="3031"/>
  <terrain name="3033" tile="3032"/>
  <terrain name="3034" tile="3033"/>
  <terrain name="3035" tile="3034"/>
  <terrain name="3036" tile="3035"/>
  <terrain name="3037" tile="3036"/>
  <terrain name="3038" tile="3037"/>
  <terrain name="3039" tile="3038"/>
  <terrain name="3040" tile="3039"/>
  <terrain name="3061" tile="3060"/>
  <terrain name="3062" tile="3061"/>
  <terrain name="3051" tile="3050"/>
  <terrain name="3052" tile="3051"/>
  <terrain name="3053" tile="3052"/>
  <terrain name="3054" tile="3053"/>
  <terrain name="3055" tile="3054"/>
  <terrain name="3056" tile="3055"/>
  <terrain name="3057" tile="3056"/>
  <terrain name="3073" tile="3072"/>
  <!-- The Hushed Drifts -->
  <terrain name="3063" tile="3062"/>
  <terrain name="3064" tile="3063"/>
  <terrain name="3065" tile="3064"/>
  <terrain name="3066" tile="3065"/>
  <terrain name="3067" tile="3066"/>
  <terrain name="3068" tile="3067"/>
  <terrain name="3069" tile="3068"/>
  <terrain name="3070" tile="3069"/>
  <terrain name="8002" tile="8001"/>
  <terrain name="8003" tile="8002"/>
  <terrain name="8004" tile="8003"/>
  <terrain name="8005" tile="8004"/>
  <terrain name="3041" tile="3040"/>
  <terrain name="3042" tile="3041"/>
  <terrain name="3043" tile="3042"/>
  <terrain name="3045" tile="3044"/>
  <terrain name="3046" tile="3045"/>
  <terrain name="3047" tile="3046"/>
  <terrain name="3048" tile="3047"/>
  <terrain name="3049" tile="3048"/>
  <terrain name="3050" tile="3049"/>
  <!-- Lampcap Hollow -->
  <terrain name="3071" tile="3070"/>
  <terrain name="3072" tile="3071"/>
  <terrain name="3074" tile="3073"/>
  <terrain name="3075" tile="3074"/>
  <terrain name="3076" tile="3075"/>
  <terrain name="3077" tile="3076"/>
  <terrain name="3078" tile="3077"/>
  <terrain name="3079" tile="3078"/>
  <terrain name="3080" tile="3079"/>
  <!-- The Gale Wharf -->
  <terrain name="3081" tile="3080"/>
  <terrain name="3082" tile="3081"/>
  <terrain name="3083" tile="3082"/>
  <terrain name="3084" tile="3083"/>
  <terrain name="3085" tile="3084"/>
  <terrain name="3086" tile="3085"/>
  <terrain name="3087" tile="3086"/>
  <terrain name="3088" tile="3087"/>
  <terrain name="3089" tile="3088"/>
  <terrain name="3090" tile="3089"/>
  <!-- The Amber Hives -->
  <terrain name="3091" tile="3090"/>
  <terrain name="3092" tile="3091"/>
  <terrain name="3093" tile="3092"/>
  <terrain name="3094" tile="3093"/>
  <terrain name="3095" tile="3094"/>
  <terrain name="3096" tile="3095"/>
  <terrain name="3100" tile="3099"/>
  <terrain name="3101" tile="3100"/>
  <terrain name="3108" tile="3107"/>
  <terrain name="3110" tile="3109"/>
  <!-- The Thunder Forge -->
  <terrain name="3097" tile="3096"/>
  <terrain name="3098" tile="3097"/>
  <terrain name="3099" tile="3098"/>
  <terrain name="3102" tile="3101"/>
  <terrain name="3104" tile="3103"/>
  <terrain name="3105" tile="3104"/>
  <terrain name="3106" tile="3105"/>
  <terrain name="3112" tile="3111"/>
  <terrain name="3113" tile="3112"/>
  <!-- The Eye of the Storm -->
  <terrain name="3114" tile="3113"/>
  <terrain name="3115" tile="3114"/>
  <terrain name="3116" tile="3115"/>
  <terrain name="3117" tile="3116"/>
  <terrain name="3118" tile="3117"/>
  <terrain name="3119" tile="3118"/>
  <terrain name="3120" tile="3119"/>
  <terrain name="3121" tile="3120"/>
  <terrain name="3122" tile="3121"/>
  <terrain name="3123" tile="3122"/>
  <terrain name="3124" tile="3123"/>
  <terrain name="3125" tile="3124"/>
 </terraintypes>
 <tile id="3000" type="Hornbeetle"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3001" type="Flitmoth"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3002" type="Fourspout"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3003" type="Lobbloom"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3004" type="Candle Wisp"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3005" type="Peacap"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3006" type="Panner"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3007" type="Big Burr"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3008" type="Burr"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3009" type="Burrlet"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3010" type="Inkling"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3011" type="Flutterbook"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3012" type="Brine Flea"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3013" type="Bramble Boar"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3014" type="Puddlehop"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3015" type="Straw Dummy"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3016" type="Glint Heron"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3017" type="Ram Crab"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3018" type="Moth Matron"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3019" type="Inkpot"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3020" type="Acorn Page"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3021" type="Stamper"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3022" type="Dune Jackal"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3023" type="Margin Newt"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3024" type="Salt Cutter"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3025" type="Quill Scribe"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3026" type="Paper Knight"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3027" type="Pan Worm"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3028" type="Ambush Clam"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3029" type="Shelf Lurker"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3043" type="Wormling"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3057" type="Salt Block"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3058" type="Salt Lump"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3059" type="Salt Grain"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3030" type="Pip Drone"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3031" type="Pruning Finch"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3032" type="Windup Bee"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3033" type="Cuckoo House"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3034" type="Sprocket Hound"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3035" type="Pollen Puff"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3036" type="Cider Keg"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3037" type="Spring Jack"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3038" type="Tin Soldier"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3039" type="Copper Dragonfly"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3060" type="Mantel Clock"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3061" type="Pocket Watch"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3050" type="Pondskater"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3051" type="Whistle Lily"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3052" type="Piper Wren"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3053" type="Sickle Swift"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3054" type="Bog Toad"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3055" type="Reed Darner"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3056" type="Weevil Mound"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3072" type="Down Moth"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <!-- The Hushed Drifts -->
 <tile id="3062" type="Twinhorn Sprite"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3063" type="Hailhog"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3064" type="Snowpaw"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3065" type="Prism Bloom"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3066" type="Rimestar"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3067" type="Rimeroll"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3068" type="Sledge Hound"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3069" type="Tusk Seal"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="8001" type="Dart Gargoyle facing left"><image width="64" height="64" source="../art/kit/icons/arrow_left.svg"/></tile>
 <tile id="8002" type="Dart Gargoyle facing right"><image width="64" height="64" source="../art/kit/icons/arrow_right.svg"/></tile>
 <tile id="8003" type="Dart Gargoyle facing down"><image width="64" height="64" source="../art/kit/icons/arrow_down.svg"/></tile>
 <tile id="8004" type="Dart Gargoyle facing up"><image width="64" height="64" source="../art/kit/icons/arrow_up.svg"/></tile>
 <tile id="3040" type="Witness Cone"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3041" type="Bellows Bat"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3042" type="Spark Cricket"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3044" type="Clinker Mole"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3045" type="Crock Imp"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3046" type="Kettlewing"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3047" type="Spark Finch"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3048" type="Spitting Urn"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3049" type="Firebrick Brute"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <!-- Lampcap Hollow -->
 <tile id="3070" type="Puffhopper"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3071" type="Shelf Spitter"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3073" type="Downling"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3074" type="Glowgrub"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3075" type="Morel Ram"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3076" type="Parasol Tinker"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3077" type="Lampshell Snail"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3078" type="Cinder Louse"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3079" type="Spore Jelly"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <!-- The Gale Wharf -->
 <tile id="3080" type="Tar Gull"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3081" type="Sail Squid"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3082" type="Ballast Monkey"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3083" type="Sandbag Hopper"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3084" type="Boathook Mantis"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3085" type="Patch Kite"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3086" type="Windsock Eel"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3087" type="Pinwheel"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3088" type="Rope Knot"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3089" type="Foghorn Snail"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <!-- The Amber Hives -->
 <tile id="3090" type="Honeydrop"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3091" type="Combback Tortoise"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3092" type="Stinger Hornet"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3093" type="Resin Beetle"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3094" type="Honeypot Ant"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3095" type="Honey Dipper"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3099" type="Skep Mole"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3100" type="Bumble Ram"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3107" type="Wax Hive"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3109" type="Hollow Log"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <!-- The Thunder Forge -->
 <tile id="3096" type="Spark Gun"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3097" type="Blue Coil Turret"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3098" type="Red Bellows Turret"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3101" type="Yellow Rod Turret"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3103" type="Rivet Hopper"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3104" type="Tong Crab"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3105" type="Fuse Imp"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3111" type="Bellows Toad"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3112" type="Ember Swift"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <!-- The Eye of the Storm -->
 <tile id="3113" type="Storm Imp"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3114" type="Storm Jelly"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3115" type="Dark Lantern"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3116" type="Cloud Ray"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3117" type="Ringstone Ram"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3118" type="Thunder Owl"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3119" type="Vane Crab"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3120" type="Hail Toad"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3121" type="Cairn Golem"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3122" type="Squall Hound"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3123" type="Gust Serpent"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
 <tile id="3124" type="Crackle Wisp"><image width="64" height="64" source="../art/kit/icons/skull.svg"/></tile>
</tileset>
