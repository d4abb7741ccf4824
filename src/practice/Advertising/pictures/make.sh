#!/usr/bin/env bash
# Makes the club's pictures and clips from the drawings beside it. Needs rsvg-convert, ImageMagick and ffmpeg.
set -euo pipefail
cd "$(dirname "$0")"
layers=$(mktemp -d)
trap 'rm -r "$layers"' EXIT

for drawing in *.svg; do
  [ "$drawing" = clip.svg ] || rsvg-convert "$drawing" | convert - -quality 88 "${drawing%.svg}.jpg"
done

rsvg-convert clip.svg --export-id sky --output "$layers/sky.png"
for id in first second ball{0..4}; do
  rsvg-convert clip.svg --export-id "$id" --output "$layers/$id.png"
done

# Plucked notes of a major chord, four a second, over a bass.
tune='0.22*exp(-9*mod(t,0.25))*sin(2*PI*t*if(lt(mod(t,4),2),131,175)*(4+mod(floor(t*4),3)+2*eq(mod(floor(t*4),8),7)))'
tune+='+0.2*exp(-5*mod(t,0.5))*sin(2*PI*t*if(lt(mod(t,4),2),131,175))'

# make_clip FILE WIDTH HEIGHT BALL_SIZE
make_clip() {
  local inputs=() graph="[0]rotate=t*PI/24:$2:$3[a];"
  for id in sky first second ball{0..4}; do
    inputs+=(-loop 1 -framerate 24 -i "$layers/$id.png")
  done
  graph+="[a][1]overlay=x=(W-w)/2:y='H*0.27-h/2-H*exp(-6*t)*cos(9*t)-H*pow(max(0,t-3.6)*3,2)'[b];"
  graph+="[b][2]overlay=x=(W-w)/2:y='H*0.27-h/2-H*exp(-6*(t-4))*cos(9*(t-4))':enable='gte(t,4)'[v0]"
  for i in 0 1 2 3 4; do
    graph+=";[$((i + 3))]scale=$4:$4,rotate='0.25*sin(PI*t+$i)':c=none[ball$i];[v$i][ball$i]overlay="
    graph+="x='W/2+($i-2.5)*w+W*pow(max(0,1+$i*0.2-t),2)':y='H*0.8-h*0.7-H*0.12*abs(sin(PI*t-$i*0.45))'[v$((i + 1))]"
  done
  ffmpeg -v error -y "${inputs[@]}" -f lavfi -i "aevalsrc='$tune',afade=out:st=7:d=1" -filter_complex "$graph" \
    -map '[v5]' -map 8 -t 8 -c:v libx264 -crf 30 -pix_fmt yuv420p -c:a aac -b:a 40k -bitexact -map_metadata -1 "$1"
}

make_clip clip.mp4 960 540 150
make_clip clip-tall.mp4 540 800 104
